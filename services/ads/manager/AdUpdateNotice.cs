using Velmora.Core;
using Velmora.Core.AppUpdateNotify;
using Velmora.Quayrun.Util;
using Velmora.Statics;

namespace Velmora.Ads;

/// <summary>Puts the update notice between an ad and its result, in versions that the remote configuration calls outdated.</summary>
internal static class AdUpdateNotice
{
    /// <summary>Goes on exactly once. The lines given to <paramref name="trace"/> leave a place for the ad's result.</summary>
    public static void Pass(Action goOn, Action<string>? trace = null)
    {
        var storePage = RemoteConfig.USPATH_A.RemoteConfigToString();
        if (ReasonToSkip(RemoteConfig.ADS_NR.RemoteConfigToString(), storePage) is { } reason)
        {
            if (reason.Length > 0)
                trace?.Invoke(reason);
            goOn();
            return;
        }

        trace?.Invoke("CALL | ShowNotiPopup, code: {0}");
        AppUpdateNotifyManager.ShowPopup(result =>
        {
            trace?.Invoke("CALLBACK | ShowNotiPopup, code: {0}");
            if (result is AppUpdateNotifyManager.EResult.Update)
                Application.OpenAddress(storePage);
            trace?.Invoke("PROC | code: {0},  proc 1");
            goOn();
        });
    }

    /// <summary>Null when the notice is due; else the line that says why not, empty when there is none.</summary>
    private static string? ReasonToSkip(string minimum, string storePage)
    {
        if (AppVersion.IsSwitchedOff(minimum) || AppVersion.IsSwitchedOff(storePage))
            return "STOP | code: {0},  reason 1";

        var (own, wanted) = (Application.Version.Split('.'), minimum.Split('.'));
        if (own.Length != wanted.Length)
            return "STOP | code: {0},  reason 2";

        // A newer version than the remote one is let through without a line; only equal versions get one.
        return own.Zip(wanted, Compare).FirstOrDefault(order => order != 0) switch
        {
            < 0 => null,
            0 => "PROC | code: {0},  proc 2",
            _ => "",
        };
    }

    // Stricter than the check at start-up: a part that is no number counts as outdated.
    private static int Compare(string own, string wanted) =>
        int.TryParse(own, out var mine) && int.TryParse(wanted, out var theirs) ? mine.CompareTo(theirs) : -1;
}
