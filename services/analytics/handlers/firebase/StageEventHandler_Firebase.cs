/*
 * Logs level_start and level_end events. OnStart remembers the time and the three texts that
 * identify the stage; both kinds of end go through SendEnd, which compares its stage with those
 * texts to decide whether a duration can be given. TextsOf supplies the texts for the comparison
 * and for the parameters, so both follow the same naming.
 */
using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Reports the start and end of stages, with the time spent when the end matches the last start.</summary>
public sealed class StageEventHandler_Firebase : StageEventHandler
{
    private DateTime _startTime = Time.Local;
    private string _lastWorld = "";
    private string _lastStage = "";
    private string _lastStateName = "";

    protected override void OnStart(StageAddress stage)
    {
        _startTime = Time.Local;
        (_lastWorld, _lastStage, _lastStateName) = TextsOf(stage);
        FirebaseHelper.LogEvent(nameof(EFirebaseEvent.level_start), [.. ParametersOf(stage)]);
    }

    protected override void OnComplete(StageAddress stage, int score) => SendEnd(stage, succeeded: true);

    protected override void OnFail(StageAddress stage) => SendEnd(stage, succeeded: false);

    /// <summary>
    /// Pads to three digits but does not cut longer numbers: "world" with id 7 gives world_007,
    /// with id 1234 world_1234.
    /// </summary>
    private static string TypeIdToStr(string type, int id) => $"{type}_{id:D3}";

    private static string DefaultWorldStr(int id) => TypeIdToStr(Settings.StageSettings.Prefix_World, id);

    private static string DefaultStageStr(int id) => TypeIdToStr(Settings.StageSettings.Prefix_Stage, id);

    /// <summary>
    /// A world type without a world id gives no world text; an id without a type takes its prefix
    /// from the settings.
    /// </summary>
    private static (string World, string Stage, string State) TextsOf(StageAddress stage) => (
        stage switch
        {
            { WorldId: { } id, WorldType: { } type } => TypeIdToStr(type, id),
            { WorldId: { } id } => DefaultWorldStr(id),
            _ => "",
        },
        stage.StageType is null ? DefaultStageStr(stage.StageId) : TypeIdToStr(stage.StageType, stage.StageId),
        stage.StateName ?? "");

    private static IEnumerable<FirebaseParameter> ParametersOf(StageAddress stage)
    {
        var texts = TextsOf(stage);
        FirebaseParameter[] all =
        [
            new(nameof(EFirebaseParamKey.world_id), texts.World),
            new(nameof(EFirebaseParamKey.stage_id), texts.Stage),
            new(nameof(EFirebaseParamKey.stage_state), texts.State),
        ];
        // Drops the parts that TextsOf left empty, such as the state of a stage that has none.
        return all.Where(parameter => parameter.Value is not "");
    }

    private void SendEnd(StageAddress stage, bool succeeded)
    {
        List<FirebaseParameter> parameters =
        [
            new(nameof(EFirebaseParamKey.success), succeeded ? 1 : 0),
            new(nameof(EFirebaseParamKey.fail), succeeded ? 0 : 1),
            .. ParametersOf(stage),
        ];
        // The remembered start is kept after an end, so a second end of the same stage is measured
        // from that same start.
        if (TextsOf(stage) == (_lastWorld, _lastStage, _lastStateName))
            parameters.Add(new(nameof(EFirebaseParamKey.timespent), (Time.Local - _startTime).TotalSeconds));
        FirebaseHelper.LogEvent(nameof(EFirebaseEvent.level_end), parameters);
    }
}
