using System.Globalization;

namespace Velmora.Util;

/// <summary>The forms in which the framework's files hold local times.</summary>
internal static class DateText
{
    public static string Day(DateTime local) => local.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>The general date and time form of en-US.</summary>
    public static string General(DateTime local) => local.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);

    /// <summary>ISO 8601 with seven fractional digits and the offset of the host's time zone.</summary>
    public static string Instant(DateTime local)
    {
        var wallTime = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return new DateTimeOffset(wallTime, Time.Clock.LocalTimeZone.GetUtcOffset(wallTime)).ToString("o", CultureInfo.InvariantCulture);
    }

    /// <summary>An instant as the host's local time, or null when the text is none.</summary>
    public static DateTime? ReadInstant(string? text) => DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var instant)
        ? TimeZoneInfo.ConvertTime(instant, Time.Clock.LocalTimeZone).DateTime
        : null;
}
