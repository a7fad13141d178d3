/*
 * Decides from a minimum version and a store page in the remote configuration whether a purchase
 * may go on. PassUpdateGate calls purchase at once when the check is off, cannot be made or is
 * passed; otherwise it calls refuse, once the popup has been answered.
 */
using Velmora.Core.AppUpdateNotify;
using Velmora.Quayrun.Util;
using Velmora.Statics;

namespace Velmora.Core;

public static partial class PaymentManager
{
    /// <summary>A version older than the remote configuration allows may not buy: its player is asked to update instead.</summary>
    private static void PassUpdateGate(string function, string productId, Action purchase, Action refuse)
    {
        var log = _logPrinter.Begin(function, $"productId: {productId}");
        log.Proc("CIS");
        var minVersion = RemoteConfig.IAP_CIS.RemoteConfigToString();
        var storePage = RemoteConfig.USPATH_A.RemoteConfigToString();
        log.Log($"mv: {minVersion}, cv: {Application.Version}");
        // One value switched off is enough to drop the check, since an update prompt needs both.
        var isOff = AppVersion.IsSwitchedOff(minVersion) || AppVersion.IsSwitchedOff(storePage);
        // Versions are compared only when they have equally many dots: a minimum of 1.4 against
        // version 1.4.2 lets the purchase through.
        if (isOff || minVersion.Count('.') != Application.Version.Count('.'))
        {
            purchase();
            log.End(isOff ? "OPTION OFF" : "INVALID OPTION");
            return;
        }

        var isOlder = AppVersion.IsOlderThan(minVersion);
        log.Log($"imv: {isOlder}");
        if (!isOlder)
        {
            purchase();
            log.End();
            return;
        }

        log.Call("UpdateNotifyHelper.ShowPopup");
        AppUpdateNotifyManager.ShowPopup(result =>
        {
            var updates = result is not AppUpdateNotifyManager.EResult.NotNow;
            log.Callback("UpdateNotifyHelper.ShowPopup", $"result: {result}");
            log.End(updates ? "CIS IS UPDATE." : "CIS IS NOT NOW.");
            // Refused whatever the answer, and before the store page opens, so the request is not
            // left waiting while the player is away.
            refuse();
            if (updates)
                Application.OpenAddress(storePage);
        });
    }
}
