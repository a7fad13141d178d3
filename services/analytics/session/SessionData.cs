/*
 * Holds the play-time record as text fields, with typed properties that parse on each read and
 * format on each write. SessionTimeTracker prepares the record once at launch; TimeTracker then
 * changes it through StartSession, TurnToDay and the time span setters, and gives out copies. The
 * class takes no lock itself, so whoever shares a record between threads must guard it.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using Velmora.Util;

namespace Velmora.Analytics.Session;

/// <summary>The stored play times. A text that makes no sense reads as zero, so counting always goes on.</summary>
public sealed record SessionData
{
    /// <summary>
    /// Exclusive upper bound: a stored duration of 36,500 days or more reads as zero, which leaves
    /// ample room for the ticks added to it.
    /// </summary>
    private static readonly TimeSpan LongestBelievable = TimeSpan.FromDays(100 * 365);

    public string? sessionStartTime = "";
    public string? elapsedTime = "";
    public int sessionCount;
    public string? sessionId = "";
    public string? todayPlayTime = "";
    public string? totalPlayTime = "";
    public string? currentDate = "";
    public string? lastSessionEndTime = "";

    [JsonIgnore]
    public DateTime SessionStartTimeDateTime
    {
        get => DateText.ReadInstant(sessionStartTime) ?? default;
        set => sessionStartTime = DateText.Instant(value);
    }

    [JsonIgnore]
    public DateTime LastSessionEndTimeDateTime
    {
        get => DateText.ReadInstant(lastSessionEndTime) ?? default;
        set => lastSessionEndTime = DateText.Instant(value);
    }

    [JsonIgnore]
    public TimeSpan ElapsedTimeSpan
    {
        get => ReadDuration(elapsedTime);
        set => elapsedTime = value.ToString();
    }

    [JsonIgnore]
    public TimeSpan TodayPlayTimeSpan
    {
        get => ReadDuration(todayPlayTime);
        set => todayPlayTime = value.ToString();
    }

    [JsonIgnore]
    public TimeSpan TotalPlayTimeSpan
    {
        get => ReadDuration(totalPlayTime);
        set => totalPlayTime = value.ToString();
    }

    [JsonIgnore]
    public Guid SessionIdGuid
    {
        get => Guid.TryParse(sessionId, out var id) ? id : Guid.Empty;
        set => sessionId = value.ToString();
    }

    internal void StartSession(DateTime now)
    {
        SessionStartTimeDateTime = now;
        ElapsedTimeSpan = TimeSpan.Zero;
        // Clamped first so that the sum stays in range: a stored -3 becomes 1, and int.MaxValue
        // stays as it is instead of overflowing.
        sessionCount = Math.Clamp(sessionCount, 0, int.MaxValue - 1) + 1;
    }

    /// <summary>Restarts today's play time when the calendar has moved on, and tells whether it had.</summary>
    internal bool TurnToDay(DateTime now)
    {
        var today = DateText.Day(now);
        // Compares text for equality, so an empty or garbled date counts as a new day, and so does
        // a clock set back.
        if (today == currentDate)
            return false;

        currentDate = today;
        TodayPlayTimeSpan = TimeSpan.Zero;
        return true;
    }

    /// <summary>
    /// "c" is the form that TimeSpan.ToString() writes, so what the setters store reads back in any
    /// culture.
    /// </summary>
    private static TimeSpan ReadDuration(string? text) =>
        TimeSpan.TryParseExact(text, "c", CultureInfo.InvariantCulture, out var span) && span > TimeSpan.Zero && span < LongestBelievable
            ? span
            : TimeSpan.Zero;
}
