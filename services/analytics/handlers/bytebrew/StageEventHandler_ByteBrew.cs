/*
 * Maps stage starts, completions and failures to ByteBrew progression events; a score goes along
 * with completions.
 */
using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Sends stages as progression events; a stage without a world is in world 0.</summary>
public sealed class StageEventHandler_ByteBrew : StageEventHandler
{
    protected override void OnStart(StageAddress stage) => Send(ByteBrewProgressionType.Started, stage, null);

    protected override void OnComplete(StageAddress stage, int score) => Send(ByteBrewProgressionType.Completed, stage, score.ToString());

    protected override void OnFail(StageAddress stage) => Send(ByteBrewProgressionType.Failed, stage, null);

    /// <summary>
    /// With prefixes "World" and "Stage", StartStage(7) is sent as "World_0" and "Stage_7", with a
    /// null value.
    /// </summary>
    private static void Send(ByteBrewProgressionType type, StageAddress stage, string? value) =>
        Sdks.ByteBrew.NewProgressionEvent(type, $"{WorldTypeOf(stage)}_{stage.WorldId ?? 0}", $"{StageTypeOf(stage)}_{stage.StageId}", value);
}
