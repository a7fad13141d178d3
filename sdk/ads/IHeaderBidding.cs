namespace Velmora.Sdk;

/// <summary>A slot to be bid for, with its size in points.</summary>
public sealed record BidRequest(string SlotId, int Width, int Height, bool IsVideo);

/// <summary>The winning bid, to be handed on to the mediation service.</summary>
public sealed record BidResponse(string SlotId, double Price);

/// <summary>The second ad network, which bids for a slot before the mediation service loads it.</summary>
public interface IHeaderBidding : ISdk
{
    void SetAppInfo(string storeUrl);

    void Initialize(string appId);

    void SetMediationNetwork(string name);

    void EnableLogging(bool isOn);

    void EnableTesting(bool isOn);

    /// <summary>Calls one of the two back.</summary>
    void RequestBid(BidRequest request, Action<BidResponse> succeeded, Action<AdError> failed);
}
