using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Reports the start and end of stages, with the time spent when the end matches the last start.</summary>
public sealed class StageEventHandler_Firebase : StageEventHandler
{
    private DateTime _startTime = Time.Local;
    private StageTexts _last = new("", "", "");

    protected override void OnStart(StageAddress stage)
    {
        _startTime = Time.Local;
        _last = TextsOf(stage);
        FirebaseHelper.LogEvent(nameof(EFirebaseEvent.level_start), [.. _last.Parameters()]);
    }

    protected override void OnComplete(StageAddress stage, int score) => SendEnd(TextsOf(stage), succeeded: true);

    protected override void OnFail(StageAddress stage) => SendEnd(TextsOf(stage), succeeded: false);

    private static string TypeIdToStr(string type, int id) => $"{type}_{id:D3}";

    private static StageTexts TextsOf(StageAddress stage) => new(
        stage.WorldId is { } worldId ? TypeIdToStr(WorldTypeOf(stage), worldId) : "",
        TypeIdToStr(StageTypeOf(stage), stage.StageId),
        stage.StateName ?? "");

    private void SendEnd(StageTexts texts, bool succeeded)
    {
        List<FirebaseParameter> parameters =
        [
            new(nameof(EFirebaseParamKey.success), succeeded ? 1 : 0),
            new(nameof(EFirebaseParamKey.fail), succeeded ? 0 : 1),
            .. texts.Parameters(),
        ];
        if (texts == _last)
            parameters.Add(new(nameof(EFirebaseParamKey.timespent), (Time.Local - _startTime).TotalSeconds));
        FirebaseHelper.LogEvent(nameof(EFirebaseEvent.level_end), parameters);
    }

    private sealed record StageTexts(string World, string Stage, string State)
    {
        public IEnumerable<FirebaseParameter> Parameters() => new FirebaseParameter[]
        {
            new(nameof(EFirebaseParamKey.world_id), World),
            new(nameof(EFirebaseParamKey.stage_id), Stage),
            new(nameof(EFirebaseParamKey.stage_state), State),
        }.Where(parameter => parameter.Value is not "");
    }
}
