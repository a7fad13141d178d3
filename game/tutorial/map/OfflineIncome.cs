using System.Globalization;

namespace Linervale.Game;

/// <summary>Works out the income that waits on one ship, from the time since it was last collected.</summary>
public sealed class OfflineIncome(int ship)
{
    /// <summary>Income stops growing after this many minutes.</summary>
    public const int MostMinutes = 5;

    private const int SecondsPerMinute = 60;

    private (string Time, string Date, long Now) _question;
    private int _seconds;

    /// <summary>Stores what is available now. It is worked out afresh, never added up.</summary>
    public void Accrue()
    {
        var minutes = (float)Math.Min(SecondsSinceCollection(), MostMinutes * SecondsPerMinute) / SecondsPerMinute;
        GameManager.setCurrentAvailableOfflineIncome(ship, minutes * GameManager.getCurrentOfflineIncomeRate(ship));
    }

    // The stamps are texts, so they are compared again only when one of them, or the second on the clock, has changed.
    private int SecondsSinceCollection()
    {
        var (time, date) = (GameManager.getLastCollectedTime(ship), GameManager.getLastCollectedDate(ship));
        var now = Time.Clock.GetLocalNow();
        var question = (time, date, now.ToUnixTimeSeconds());
        if (question != _question)
        {
            _question = question;
            _seconds = Utils.CalculateSecondsDifference(time, Stamp(now, Utils.TimeFormat), date, Stamp(now, Utils.DateFormat));
        }

        return _seconds;
    }

    private static string Stamp(DateTimeOffset moment, string format) => moment.ToString(format, CultureInfo.InvariantCulture);
}
