/*
 * Sends an Adjust event when a main-line stage with a configured token starts or completes;
 * failures use the empty base OnFail.
 */
using Velmora.Sdk;
using static Velmora.Core.AnalyticsV2.AdjustEventSettings;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Tracks the configured level milestones, for stages of the game's main line only.</summary>
public sealed class StageEventHandler_Adjust : StageEventHandler
{
    protected override void OnStart(StageAddress stage) => SendMilestone(stage, ESpecificActionStyle.Start, "SendStartEvent");

    protected override void OnComplete(StageAddress stage, int score) => SendMilestone(stage, ESpecificActionStyle.End, "SendCompleteEvent");

    /// <summary>
    /// A type the caller left out counts as main line; one that was given must equal the configured
    /// key.
    /// </summary>
    private static bool IsMainLine(StageAddress stage) =>
        (stage.WorldType is null || stage.WorldType == Settings.StageSettings.AdjustKey_World)
        && (stage.StageType is null || stage.StageType == Settings.StageSettings.AdjustKey_Stage);

    private static void SendMilestone(StageAddress stage, ESpecificActionStyle action, string traceName)
    {
        // The lookup uses the stage number and action alone, so world number, state and score do
        // not affect which token is found.
        Instance.TryGetSpecificEventToken(ESpecificValueStyle.Level, action, stage.StageId, out var token);
        if (!IsMainLine(stage) || token.Length == 0)
            return;

        DebugLogger.Log(nameof(StageEventHandler_Adjust), traceName, $"valueStyle: Level,  stageId: {stage.StageId}");
        Sdks.Adjust.TrackEvent(token);
    }
}
