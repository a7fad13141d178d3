/*
 * Decides whether an interstitial may come now, from remote settings and a little stored state.
 * CheckInterstitial tries the rules in order: switched on, stage reached, interval over, and room
 * in the current time window. The first refusal ends the check. The window and its counter live in
 * memory and start afresh with each run, while the first-interstitial mark is kept in Preferences.
 */
using Velmora.Core;
using Velmora.Quayrun.Util;
using Velmora.Statics;
using Velmora.Util;
using static Velmora.Core.AnalyticsV2.EInterstitialAdsFunnel;

namespace Velmora.Ads;

// The rules that space interstitials out. A remote value that is missing or malformed counts as 0.
public sealed partial class AdManager
{
    private const string FirstInterstitialKey = "qb_am_is_ifi";
    private const string CheckTag = "[Velmora.AdManager.CheckInterstitial]";
    private const int ShortestInterval = 5;

    /// <summary>
    /// The earliest possible date, so the first check to reach the window rule opens a window.
    /// </summary>
    private static DateTime _prvTime = DateTime.MinValue;
    private static int _adCounter;

    /// <summary>The checks counted since the one that opened the current window.</summary>
    public static int CurrentAdCounter => _adCounter;

    /// <summary>When the current window opened.</summary>
    public static DateTime PrevTime => _prvTime;

    public static bool IsFirstInterstitial => !Preferences.Has(FirstInterstitialKey);

    /// <summary>Enough time has passed since the last full-screen ad closed.</summary>
    public static bool IsIntervalOver
    {
        get
        {
            const string tag = "[Velmora.AdManager.IsIntervalOver]";
            var interval = RemoteConfig.IS_INTERVAL.RemoteConfigToInt();
            var elapsed = (Time.Local - User.LastAdTime).TotalSeconds;
            // A setting of 30 asks for 30 seconds; a missing one counts as 0 and still leaves 5.
            var isOver = elapsed >= Math.Max(ShortestInterval, interval);
            Log.Info($"{tag} {(isOver ? "interval is over. timesec" : "During cooldown. timeSec")}: {elapsed},  interval: {interval}");
            return isOver;
        }
    }

    public static void SetToNotFirstInterstitial() => Preferences.SetInt(FirstInterstitialKey, 1);

    /// <summary>Whether an interstitial may be shown now. Asking counts as showing one.</summary>
    public static bool CheckInterstitial(int stage)
    {
        // Each step is sent before its rule is tried, so the last step sent tells which rule
        // refused.
        ADFN_ISC_2_ON.Send();
        if (RemoteConfig.IS_ON.RemoteConfigToInt() == 0)
            return Refuse("Is turned off.");

        ADFN_ISC_3_LV.Send();
        if (stage < RemoteConfig.IS_START_LV.RemoteConfigToInt())
            return Refuse($"Failed to reach the exposure start stage. stage: {User.Stage}");

        ADFN_ISC_4_INTER.Send();
        // The first interstitial skips the interval rule. The mark is set before the window rule
        // is tried, so it is used up whatever that rule answers.
        if (IsFirstInterstitial)
            SetToNotFirstInterstitial();
        else if (!IsIntervalOver)
            return false;

        ADFN_ISC_5_N_N.Send();
        return CountInWindow();
    }

    private static bool CountInWindow()
    {
        // The setting reads "seconds;count". Without a second part the count is 0, and only the
        // check that opens a window passes.
        var rule = Array.ConvertAll(RemoteConfig.IS_N_SECSHOW.RemoteConfigToString().Split(';'), part => part.IntValue());
        var (window, maxCount) = (rule[0], rule.ElementAtOrDefault(1));
        if ((Time.Local - _prvTime).TotalSeconds > window)
        {
            (_prvTime, _adCounter) = (Time.Local, 0);
            return true;
        }

        // With "60;2", the first check opens the window, the next two find 0 and 1 and pass, and
        // the fourth finds 2 and is refused. Refused checks raise the counter too, but the window
        // still ends 60 seconds after it opened.
        return _adCounter++ < maxCount || Refuse($"More than {maxCount} impressions were called per {window} seconds.");
    }

    /// <summary>
    /// Returns false so that a rule can log its reason and refuse in one expression.
    /// </summary>
    private static bool Refuse(string reason)
    {
        Log.Info($"{CheckTag} {reason}");
        return false;
    }
}
