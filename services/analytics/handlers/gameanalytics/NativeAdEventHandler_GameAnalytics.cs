using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>GameAnalytics has no ad type for native ads, so every step becomes a design event.</summary>
public sealed class NativeAdEventHandler_GameAnalytics : AdsEventHandler
{
    public override void RevenuePaid(string? adUnitId, RevenuePaidInfo info) => Send(AdStep.RevenuePaid, adUnitId, null);

    protected override void OnStep(AdStep step, string? placement) => Send(step, placement, null);

    protected override void OnFailure(AdStep step, string? placement, ErrorInfo error) => Send(step, placement, error);

    private void Send(AdStep step, string? placement, ErrorInfo? error)
    {
        TraceNative(step, placement, error);
        Sdks.GameAnalytics.NewDesignEvent($"NativeAd:{step}:{placement}");
    }
}
