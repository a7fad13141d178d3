/*
 * Turns money into short text and measures distances and times, without keeping any state.
 * GetDenomination picks the unit and FormatNumber writes the scaled figure. Dates and times are
 * strings in the two formats below, read with the invariant culture so that the device's language
 * does not matter.
 */
using System.Globalization;

namespace Linervale.Game;

public static partial class Utils
{
    public const string DateFormat = "dd/MM/yyyy";
    public const string TimeFormat = "HH:mm:ss";

    private const long Thousand = 1_000;
    private const long LargestPlainAmount = 9_999;
    private const float WholeTolerance = 0.0001f;

    /// <summary>
    /// Largest first, because the first size that fits wins; in rising order two billion would come
    /// out in millions.
    /// </summary>
    private static readonly (long Size, string Suffix)[] Denominations =
    [
        (1_000_000_000_000_000_000, "s"),
        (1_000_000_000_000_000, "qt"),
        (1_000_000_000_000, "qd"),
        (1_000_000_000, "b"),
        (1_000_000, "m"),
    ];

    /// <summary>Writes an amount of money, as in "1.5k". The long form spells out amounts up to 9999.</summary>
    public static string GetDenomination(long coins, bool isShortType)
    {
        foreach (var (size, suffix) in Denominations)
        {
            if (coins >= size)
                return FormatNumber(coins, size, suffix);
        }

        // 1500 gives "1.5k" short and "1500" long, while 10000 gives "10k" in both. Negative
        // amounts stay plain.
        var plain = isShortType ? coins < Thousand : coins <= LargestPlainAmount;
        return plain ? coins.ToString(CultureInfo.InvariantCulture) : FormatNumber(coins, Thousand, "k");
    }

    public static string FormatNumber(long number, long divisor, string suffix)
    {
        var scaled = (float)number / divisor;
        // Whole results drop the decimal: 2000 by 1000 gives "2k", but 1999 gives "2.0k".
        var whole = MathF.Abs(scaled - MathF.Round(scaled)) < WholeTolerance;
        return scaled.ToString(whole ? "#,##0" : "0.0", CultureInfo.InvariantCulture) + suffix;
    }

    /// <summary>The distance along the deck, whatever the heights.</summary>
    public static float distanceXY(Vector3 curr, Vector3 tar) => new Vector2(curr.X - tar.X, curr.Z - tar.Z).Length();

    /// <summary>Whole seconds from the first stamp to the second; 0 when either cannot be read.</summary>
    public static int CalculateSecondsDifference(string time1, string time2, string date1, string date2)
    {
        if (!TryReadStamp(date1, time1, out var from))
        {
            Log.Error($"Invalid date1 or time1 format{date1} {time1}");
            return 0;
        }

        if (!TryReadStamp(date2, time2, out var to))
        {
            Log.Error($"Invalid date2 or time2 format{date2} {time2}");
            return 0;
        }

        // Negative when the second stamp is the earlier one.
        return (int)MathF.Floor((float)(to - from).TotalSeconds);
    }

    /// <summary>
    /// Counts calendar dates in either order, so 31/01/2024 and 01/02/2024 are 1 apart. Unlike the
    /// seconds version, it throws on text that does not fit DateFormat.
    /// </summary>
    public static int CalculateDayDifference(string dateString1, string dateString2)
    {
        var first = DateTime.ParseExact(dateString1, DateFormat, CultureInfo.InvariantCulture);
        var second = DateTime.ParseExact(dateString2, DateFormat, CultureInfo.InvariantCulture);
        return Math.Abs((second - first).Days);
    }

    /// <summary>A sum of money that stops at the largest amount instead of wrapping round.</summary>
    public static int AddCapped(int amount, long more) => (int)Math.Clamp(amount + more, 0, int.MaxValue);

    /// <summary>
    /// Day and month need two digits each: "05/01/2024 09:30:00" is 5 January, and "5/1/2024
    /// 09:30:00" fails.
    /// </summary>
    private static bool TryReadStamp(string date, string time, out DateTime stamp) =>
        DateTime.TryParseExact($"{date} {time}", $"{DateFormat} {TimeFormat}", CultureInfo.InvariantCulture, DateTimeStyles.None, out stamp);
}
