using Velmora.BuildTools;
using Velmora.Core.AnalyticsV2;
using Velmora.Sdk;

namespace Velmora.Ads.Adapter;

// Header bidding: a second network bids for a slot, and its answer goes along with the load that follows.
public sealed partial class ApplovinAdapter
{
    private bool _initializedAmazon;

    private static BidRequest VideoBid(string slotId) => new(slotId, Width: 320, Height: 480, IsVideo: true);

    private static BidRequest BannerBid(string slotId) => new(slotId, Width: 320, Height: 50, IsVideo: false);

    /// <summary>A bid that fails never holds the load up.</summary>
    private static void Bid(string function, BidRequest request, IAdFormat format, string adUnitId, Action load) => Sdks.HeaderBidding.RequestBid(
        request,
        succeeded: response =>
        {
            Trace(function, "CALLBACK. OnSuccess Load Amazon");
            format.SetLocalExtraParameter(adUnitId, "amazon_ad_response", response);
            load();
        },
        failed: error =>
        {
            Trace(function, $"CALLBACK. OnFailed. error: {error.Code},  code: {(int)error.Code},  msg: {error.Message}");
            format.SetLocalExtraParameter(adUnitId, "amazon_ad_error", error);
            load();
        });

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
