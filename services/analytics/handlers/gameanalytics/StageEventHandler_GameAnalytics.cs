/*
 * Reports stage starts, completions and failures through one Send, with a score only on
 * completion.
 */
using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Sends stages as progression events of one to three levels.</summary>
public sealed class StageEventHandler_GameAnalytics : StageEventHandler
{
    protected override void OnStart(StageAddress stage) => Send(GAProgressionStatus.Start, stage, null);

    protected override void OnComplete(StageAddress stage, int score) => Send(GAProgressionStatus.Complete, stage, score);

    protected override void OnFail(StageAddress stage) => Send(GAProgressionStatus.Fail, stage, null);

    private static void Send(GAProgressionStatus status, StageAddress stage, int? score)
    {
        var stageText = $"{StageTypeOf(stage)}_{stage.StageId}";
        // With a world, the levels are world, stage and state. Without one the stage moves up to
        // the first level and the state is not sent. Ids are not padded here, so stage 7 ends in
        // _7.
        if (stage.WorldId is { } worldId)
            Sdks.GameAnalytics.NewProgressionEvent(status, $"{WorldTypeOf(stage)}_{worldId}", stageText, stage.StateName, score);
        else
            Sdks.GameAnalytics.NewProgressionEvent(status, stageText, null, null, score);
    }
}
