/*
 * Records each call under its own name and, for a bid request, lets the inherited Answer decide
 * which of the two callbacks runs.
 */
namespace Velmora.Sdk;

/// <summary>Bids nothing for every slot, and writes its calls to a local journal.</summary>
public sealed class HeaderBiddingStandIn() : StandIn("bidding"), IHeaderBidding
{
    private const float SecondsToBid = 0.2f;

    public void SetAppInfo(string storeUrl) => Record(nameof(SetAppInfo), ("storeUrl", storeUrl));

    public void Initialize(string appId) => Record(nameof(Initialize), ("appId", appId));

    public void SetMediationNetwork(string name) => Record(nameof(SetMediationNetwork), ("name", name));

    public void EnableLogging(bool isOn) => Record(nameof(EnableLogging), ("isOn", isOn));

    public void EnableTesting(bool isOn) => Record(nameof(EnableTesting), ("isOn", isOn));

    public void RequestBid(BidRequest request, Action<BidResponse> succeeded, Action<AdError> failed)
    {
        // The size goes into the journal as one text, so a width of 320 and a height of 50 read
        // 320x50.
        Record(nameof(RequestBid), ("slot", request.SlotId), ("size", $"{request.Width}x{request.Height}"), ("isVideo", request.IsVideo));
        // A success hands the slot back at a price of 0, and a refusal is reported as no fill.
        Answer(hasBid =>
        {
            if (hasBid)
                succeeded(new BidResponse(request.SlotId, Price: 0));
            else
                failed(AdError.NoFill);
        }, SecondsToBid);
    }
}
