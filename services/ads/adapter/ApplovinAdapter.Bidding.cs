using Velmora.BuildTools;
using Velmora.Core;
using Velmora.Core.AnalyticsV2;
using Velmora.Sdk;

namespace Velmora.Ads.Adapter;

// Header bidding: a second network bids for a slot, and its answer goes along with the load that follows.
public sealed partial class ApplovinAdapter
{
    /// <summary>Without a bidder's answer by then, the ad is loaded without a bid, as it would be after a failed one.</summary>
    private const float SecondsToBid = 3;

    private bool _initializedAmazon;

    private static BidRequest VideoBid(string slotId) => new(slotId, Width: 320, Height: 480, IsVideo: true);

    private static BidRequest BannerBid(string slotId) => new(slotId, Width: 320, Height: 50, IsVideo: false);

    /// <summary>Neither a bid that fails nor one that never comes holds the load up; an answer after the load is dropped.</summary>
    private static void Bid(string function, BidRequest request, IAdFormat format, string adUnitId, Action load)
    {
        var isSettled = false;
        Routine? giveUp = null;
        giveUp = App.Delay(SecondsToBid, () => Settle(() => Trace(function, "STOP. No answer from amazon.")));
        Sdks.HeaderBidding.RequestBid(
            request,
            succeeded: response => Settle(() =>
            {
                Trace(function, "CALLBACK. OnSuccess Load Amazon");
                format.SetLocalExtraParameter(adUnitId, "amazon_ad_response", response);
            }),
            failed: error => Settle(() =>
            {
                Trace(function, $"CALLBACK. OnFailed. error: {error.Code},  code: {(int)error.Code},  msg: {error.Message}");
                format.SetLocalExtraParameter(adUnitId, "amazon_ad_error", error);
            }));

        void Settle(Action answer)
        {
            if (isSettled)
                return;

            isSettled = true;
            giveUp?.Stop();
            answer();
            load();
        }
    }

    private bool CanBidFor(string slotId) => _initializedAmazon && !string.IsNullOrEmpty(slotId);

    private void InitAmazon()
    {
        if (string.IsNullOrEmpty(AmazonSetting.Instance.AppId))
            return;

        Sdks.HeaderBidding.Initialize(AmazonSetting.Instance.AppId);
        Sdks.HeaderBidding.SetMediationNetwork(AnalyticsSender.ADS_SDK_NAME);
        Sdks.HeaderBidding.EnableLogging(BuildSetting.IS_DEV);
        Sdks.HeaderBidding.EnableTesting(BuildSetting.IS_DEV);
        _initializedAmazon = true;
    }
}
