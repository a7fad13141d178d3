/*
 * Holds the hub's delegators and hands them out through properties. Each property passes its slot
 * to Ready, which calls Init; Init fills the slots through CreateDelegators, or returns at once
 * when the hub is already initialised. From then on a property gives the same object each time. A
 * new kind of event needs a slot, a property and a line in CreateDelegators; without that line its
 * property would return null.
 */
using Velmora.Core.AnalyticsV2.Delegator;

namespace Velmora.Core.AnalyticsV2;

public static partial class AnalyticsSender
{
    private static StageEventDelegator? _stageEventDelegator;
    private static OpenAdEventDelegator? _openAdEventDelegator;
    private static InterstitialEventDelegator? _interstitialEventDelegator;
    private static RewardedEventDelegator? _rewardedEventDelegator;
    private static BannerEventDelegator? _bannerEventDelegator;
    private static NativeAdEventDelegator? _nativeAdEventDelegator;
    private static ResourceEventDelegator? _resourceEventDelegator;
    private static FunnelEventDelegator? _funnelEventDelegator;
    private static CustomEventDelegator? _customEventDelegator;
    private static PaymentEventDelegator? _paymentEventDelegator;
    private static DesignEventDelegator? _designEventDelegator;
    private static MobileNotificationEventDelegate? _mobileNotificationEventDelegate;

    public static StageEventDelegator StageEvent => Ready(ref _stageEventDelegator);

    public static OpenAdEventDelegator AdsAppOpen => Ready(ref _openAdEventDelegator);

    public static InterstitialEventDelegator AdsInterstitialEvent => Ready(ref _interstitialEventDelegator);

    public static RewardedEventDelegator AdsRewardedVideoEvent => Ready(ref _rewardedEventDelegator);

    public static BannerEventDelegator AdsBannerEvent => Ready(ref _bannerEventDelegator);

    public static NativeAdEventDelegator NativeAdEvent => Ready(ref _nativeAdEventDelegator);

    public static ResourceEventDelegator ResourceEvent => Ready(ref _resourceEventDelegator);

    public static FunnelEventDelegator FunnelEvent => Ready(ref _funnelEventDelegator);

    public static CustomEventDelegator CustomEvent => Ready(ref _customEventDelegator);

    public static PaymentEventDelegator PaymentEvent => Ready(ref _paymentEventDelegator);

    public static DesignEventDelegator DesignEvent => Ready(ref _designEventDelegator);

    public static MobileNotificationEventDelegate MobileNotificationEvent => Ready(ref _mobileNotificationEventDelegate);

    // By reference, because the slot is empty until Init has run.
    private static T Ready<T>(ref T? slot)
    {
        // IsInited turns true only at the end of Init, so code that runs during Init must not ask
        // for these properties: it would start Init again.
        Init();
        return slot!;
    }

    /// <summary>
    /// A failure part of the way leaves the earlier slots filled. If the third delegator's Init
    /// throws, the next request runs all of this again, releasing and replacing those three.
    /// </summary>
    private static void CreateDelegators()
    {
        Create(ref _stageEventDelegator);
        Create(ref _openAdEventDelegator);
        Create(ref _interstitialEventDelegator);
        Create(ref _rewardedEventDelegator);
        Create(ref _bannerEventDelegator);
        Create(ref _nativeAdEventDelegator);
        Create(ref _resourceEventDelegator);
        Create(ref _funnelEventDelegator);
        Create(ref _customEventDelegator);
        Create(ref _paymentEventDelegator);
        Create(ref _designEventDelegator);
        Create(ref _mobileNotificationEventDelegate);
    }

    private static void Create<T>(ref T? slot) where T : class, IEventDelegator, new()
    {
        // One is left over when an earlier Init failed half way.
        slot?.Release();
        // Stored before its own Init runs, so that if this throws, the slot still holds the
        // half-started delegator for the next attempt to release.
        slot = new T();
        slot.Init();
    }
}
