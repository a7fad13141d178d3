/*
 * Sends ad steps, failures and revenue to Firebase through FirebaseHelper, tracing them first. A
 * subclass supplies the event name of its format and the preference key under which the first-show
 * flag is kept, so formats track their first show separately. The flag goes out with steps and is
 * cleared once a Show step has been passed on. Native ads replace the trace methods but send the
 * same events.
 */
namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Sends each step of an ad as one event named after the ad's format.</summary>
public abstract class AdsEventHandler_Firebase(EFirebaseEvent eventName, string firstShowKey) : AdsEventHandler
{
    /// <summary>True until this installation has shown an ad of the format.</summary>
    public bool IsFirst
    {
        // A missing key reads as 1, so a fresh installation starts out as first.
        get => Preferences.GetInt(firstShowKey, 1) == 1;
        set => Preferences.SetInt(firstShowKey, value ? 1 : 0);
    }

    public override void RevenuePaid(string? adUnitId, RevenuePaidInfo info)
    {
        TraceRevenue(adUnitId, info);
        FirebaseHelper.RevenuePaid(info);
    }

    protected override void OnStep(AdStep step, string? placement)
    {
        TraceStep(step, placement);
        // The cast holds because EFirebaseAction takes its numbers from AdStep, so AdStep.Show is
        // sent as "show"; a new step needs a counterpart there.
        FirebaseHelper.SendEvent(eventName, (EFirebaseAction)step, placement, IsFirst);
        // Cleared after the trace and the send, so the first show itself still carries is_first 1.
        if (step is AdStep.Show)
            IsFirst = false;
    }

    protected override void OnFailure(AdStep step, string? placement, ErrorInfo error)
    {
        TraceFailure(step, placement, error);
        FirebaseHelper.SendFailEvent(eventName, (EFirebaseAction)step, placement, error);
    }

    /// <summary>
    /// A click's trace leaves the flag out, though its event still carries it.
    /// </summary>
    protected virtual void TraceStep(AdStep step, string? placement) =>
        Trace(step, Describe(step, placement) + (step is AdStep.Click ? "" : $",  isFirst: {IsFirst}"));

    protected virtual void TraceFailure(AdStep step, string? placement, ErrorInfo error) => Trace(step, Describe(placement, error));

    protected virtual void TraceRevenue(string? adUnitId, RevenuePaidInfo info) => Trace(AdStep.RevenuePaid, Describe(adUnitId, info));
}

/// <summary>Reports banners.</summary>
public sealed class BannerEventHandler_Firebase() : AdsEventHandler_Firebase(EFirebaseEvent.ad_banner, "av2_beh_if");

/// <summary>Reports interstitials.</summary>
public sealed class InterstitialEventHandler_Firebase() : AdsEventHandler_Firebase(EFirebaseEvent.ad_interstitial, "av2_ieh_if");

/// <summary>Reports rewarded videos.</summary>
public sealed class RewardedEventHandler_Firebase() : AdsEventHandler_Firebase(EFirebaseEvent.ad_rewarded, "av2_reh_if");

/// <summary>Reports app-open ads.</summary>
public sealed class OpenAdEventHandler_Firebase() : AdsEventHandler_Firebase(EFirebaseEvent.ad_openad, "av2_oaeh_if");

/// <summary>Reports native ads.</summary>
public sealed class NativeAdEventHandler_Firebase() : AdsEventHandler_Firebase(EFirebaseEvent.ad_native, "av2_naeh_if")
{
    protected override void TraceStep(AdStep step, string? placement) => TraceNative(step, placement);

    protected override void TraceFailure(AdStep step, string? placement, ErrorInfo error) => TraceNative(step, placement, error);

    protected override void TraceRevenue(string? adUnitId, RevenuePaidInfo info) => TraceNative(AdStep.RevenuePaid, adUnitId);
}
