/*
 * Forwards short static calls to the shared AnalyticsSender, so callers need not know its
 * delegators. Funnel calls meet in one private method that fixes the category, while stage calls
 * go straight to the stage event.
 */
using Velmora.Core.AnalyticsV2;
using Velmora.Core.AnalyticsV2.Handlers;

namespace Velmora.Quayrun.Analytics;

/// <summary>The game's only way into analytics: funnel steps and numbered stages.</summary>
public static class AnalyticsHelper
{
    public static void SendFunnel_Open(string? eventLog) => SendFunnel(EFunnelAction.Open, eventLog);

    public static void SendFunnel_Start(string? eventLog) => SendFunnel(EFunnelAction.Start, eventLog);

    public static void SendFunnel_End(string? eventLog) => SendFunnel(EFunnelAction.End, eventLog);

    public static void SendStage_Start(int stage) => AnalyticsSender.StageEvent.StartStage(stage);

    public static void SendStage_Fail(int stage) => AnalyticsSender.StageEvent.FailStage(stage);

    public static void SendStage_Complete(int stage, int score) => AnalyticsSender.StageEvent.CompleteStage(stage, score);

    /// <summary>
    /// The category is fixed to Tutorial here, so callers choose only the action and the log text.
    /// </summary>
    private static void SendFunnel(EFunnelAction action, string? eventLog) =>
        AnalyticsSender.FunnelEvent.SendFunnelEvent(EFunnelCategory.Tutorial, action, eventLog);
}
