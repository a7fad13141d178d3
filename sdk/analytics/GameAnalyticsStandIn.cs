/*
 * Records each event with its arguments, and measures named timers in memory. A timer holds the
 * time counted so far and, while it runs, the moment it last set off. Pausing moves the running
 * stretch into the count, and stopping pauses first, so both add up time in the same way.
 */
namespace Velmora.Sdk;

/// <summary>Writes GameAnalytics events to a local journal, and keeps its timers on the host's clock.</summary>
public sealed class GameAnalyticsStandIn() : StandIn("gameanalytics"), IGameAnalytics
{
    /// <summary>
    /// RunningSince is null while a timer is paused; otherwise it is a timestamp of Time.Clock,
    /// which only that clock can turn into a length of time.
    /// </summary>
    private readonly Dictionary<string, (TimeSpan Counted, long? RunningSince)> _timers = [];

    public bool UsePlayerSettingsBuildNumber { get; set; }

    /// <summary>
    /// The flag is read here, so it has to be set beforehand; without it the build is recorded as
    /// null.
    /// </summary>
    public void Initialize() => Record(nameof(Initialize), ("build", UsePlayerSettingsBuildNumber ? Application.Version : null));

    public void SubscribeMaxImpressions() => Record(nameof(SubscribeMaxImpressions));

    public void SetCustomDimension01(string dimension) => Record(nameof(SetCustomDimension01), ("dimension", dimension));

    public void NewAdEvent(GAAdAction action, GAAdType adType, string adSdkName, string? placement, GAAdError? reason, long? duration) => Record(
        nameof(NewAdEvent),
        ("action", action), ("adType", adType), ("adSdkName", adSdkName), ("placement", placement), ("reason", reason), ("duration", duration));

    public void NewDesignEvent(string eventId, float? value) => Record(nameof(NewDesignEvent), ("eventId", eventId), ("value", value));

    public void NewProgressionEvent(GAProgressionStatus status, string progression01, string? progression02, string? progression03, int? score) =>
        Record(
            nameof(NewProgressionEvent),
            ("status", status),
            ("progression01", progression01), ("progression02", progression02), ("progression03", progression03), ("score", score));

    public void NewResourceEvent(GAResourceFlowType flowType, string currency, float amount, string itemType, string itemId) =>
        Record(
            nameof(NewResourceEvent),
            ("flowType", flowType), ("currency", currency), ("amount", amount), ("itemType", itemType), ("itemId", itemId));

    public void NewBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) =>
        Record(
            nameof(NewBusinessEvent),
            ("currency", currency), ("amount", amount), ("itemType", itemType), ("itemId", itemId), ("cartType", cartType));

    public void StartTimer(string name) => _timers[name] = (TimeSpan.Zero, Time.Clock.GetTimestamp());

    public void PauseTimer(string name)
    {
        // An unknown or already paused timer is left alone, so no stretch is counted twice.
        if (_timers.TryGetValue(name, out var timer) && timer.RunningSince is { } since)
            _timers[name] = (timer.Counted + Time.Clock.GetElapsedTime(since), null);
    }

    public void ResumeTimer(string name)
    {
        // Resuming a timer that still runs would move its start and lose the stretch so far.
        if (_timers.TryGetValue(name, out var timer) && timer.RunningSince is null)
            _timers[name] = (timer.Counted, Time.Clock.GetTimestamp());
    }

    public long StopTimer(string name)
    {
        PauseTimer(name);
        // A timer run for 3 seconds, paused, then resumed for 2 gives 5000. An unknown name leaves
        // the default tuple here, which gives 0.
        _timers.Remove(name, out var timer);
        return (long)timer.Counted.TotalMilliseconds;
    }
}
