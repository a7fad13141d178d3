/*
 * Sends a design event of the form Tutorial:step:action when an early stage starts or is
 * completed. OnStart and OnComplete choose the step's name, and Send drops stages beyond the
 * configured last one.
 */
using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Turns the first stages of a game into steps of the tutorial funnel.</summary>
public sealed class StageEventHandler_Funnel : StageEventHandler
{
    protected override void OnStart(StageAddress stage)
    {
        // Stage 1 counts as the first opening without a world or in world 1; stage 1 of world 2
        // starts as World002_Level001.
        var isFirst = stage is { StageId: 1, WorldId: null or 1 };
        var step = isFirst ? nameof(EFunnelEventKey.FirstOpen) : StepText(stage with { WorldType = null, StageType = null });
        Send(stage, step, EFunnelAction.Start);
    }

    protected override void OnComplete(StageAddress stage, int score) => Send(stage, StepText(stage), EFunnelAction.End);

    private static string StepText(StageAddress stage)
    {
        var world = stage.WorldId is { } worldId ? $"{stage.WorldType ?? nameof(EFunnelEventKey.World)}{worldId:D3}_" : "";
        var state = stage.StateName is { } name ? $"_{name}" : "";
        return $"{world}{stage.StageType ?? nameof(EFunnelEventKey.Level)}{stage.StageId:D3}{state}";
    }

    private static void Send(StageAddress stage, string step, EFunnelAction action)
    {
        // The limit is inclusive and looks at the stage id alone: with a limit of 5, stage 5 of
        // any world is sent and stage 6 is not.
        if (stage.StageId <= Settings.AutoFunnelLastStage)
            Sdks.GameAnalytics.NewDesignEvent($"{EFunnelCategory.Tutorial}:{step}:{action}");
    }
}
