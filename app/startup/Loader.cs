/*
 * Runs start-up as one routine started from OnStart. It waits for the loading routine, then runs
 * OnLoadComplete, sets IsDone and compares the app's version with the remote minimum. An outdated
 * version passes through the update notice first; both paths end in AfterProc, which tries the app
 * open ad, destroys the node and saves a flag in User. Remote values are read by key, so the
 * version check has to follow loading.
 */
using Velmora.Ads;
using Velmora.BuildTools;
using Velmora.Core.AppUpdateNotify;
using Velmora.Quayrun.Util;
using Velmora.Statics;
using Velmora.Util;

namespace Velmora.Core;

/// <summary>Shows the logos and the loading bar while <see cref="App"/> starts, hands over to the next scene and removes itself.</summary>
public sealed partial class Loader : Component
{
    private const string AppOpenAdSwitch = "AOA_ENABLE";
    private const int TouchesForTestPanel = 3;

    private static readonly LogClassPrinter _logPrinter = new(nameof(Loader), "#55aaff");

    public static int NextSceneIdx { get; set; } = 1;

    /// <summary>True from the end of loading for the life of the process.</summary>
    public static bool IsDone { get; private set; }

    /// <summary>Called once when loading ends, then cleared.</summary>
    public static Action? OnLoadComplete { get; set; }

    protected override void OnEnable() => _logPrinter.Log(nameof(OnEnable), "");

    protected override void OnDisable() => _logPrinter.Log(nameof(OnDisable), "");

    protected override void OnStart() => Run(Co_Start());

    protected override void OnFrame()
    {
        if (Input.TouchCount >= TouchesForTestPanel && BuildSetting.IS_DEV)
            AdTestUI.Create();
    }

    protected override void OnDestroy()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(OnDestroy));
        log.Begin();
        if (BuildSetting.IS_DEV)
            return;

        // Only the last part of the version counts: "1.4.0" gives 0 and reports nothing, "1.4.2"
        // gives 2 and reports. The fallback of -1 makes a part that is not a number count as
        // nonzero.
        if (Application.Version.Split('.')[^1].IntValue(fallback: -1) != 0)
            AppVersion.Report("last_promo_fail");
        log.End();
    }

    /// <summary>
    /// The first matching refusal wins. At stage 1 the ad is refused until User.IsOnOpenAppAds is
    /// set, while from stage 2 on that flag no longer matters. A missing remote value reads as
    /// empty, not "0", so it leaves the ad enabled.
    /// </summary>
    private static void ShowAppOpenAdIfAvailable()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(ShowAppOpenAdIfAvailable));
        if (User.NoAds)
        {
            log.Log("return. Has NoAds");
        }
        else if (User.Stage <= 1 && !User.IsOnOpenAppAds)
        {
            log.Log("return. Invalid stage or Off open app ads");
        }
        else if (AppOpenAdSwitch.RemoteConfigToString() == "0")
        {
            log.Log("return. Disabled A/B value");
        }
        else
        {
            log.Log("Try show.");
            AppOpenAdManager.Instance.ShowAdIfAvailable();
        }
    }

    private Steps Co_Start()
    {
        var log = _logPrinter.GetFuncPrinter("Start");
        log.Log("Begin");
        Scene.Keep(Node);
        var logos = ChooseLogos();
        log.Log("Proc Co_Loading");
        yield return Wait.For(CO_Loading(logos));

        log.Log("Invoke onload complete");
        // The callback still sees IsDone as false. Clearing comes afterwards, so a handler added
        // during the callback is dropped as well.
        Log.Guard(OnLoadComplete);
        OnLoadComplete = null;
        log.Log("isDone TRUE");
        IsDone = true;
        CheckMinimumVersion();
        log.Log("End");
    }

    private void CheckMinimumVersion()
    {
        var minVersion = RemoteConfig.AO_MV.RemoteConfigToString();
        var storePage = RemoteConfig.USPATH_A.RemoteConfigToString();
        if (AppVersion.IsSwitchedOff(minVersion) || AppVersion.IsSwitchedOff(storePage) || !AppVersion.IsOlderThan(minVersion))
        {
            AfterProc();
            return;
        }

        // AfterProc runs for each result, a refusal or a failed popup included, so the notice
        // delays the start but does not block it.
        AppUpdateNotifyManager.ShowPopup(result =>
        {
            if (result is AppUpdateNotifyManager.EResult.Update)
                Application.OpenAddress(storePage);
            AfterProc();
        });
    }

    private void AfterProc()
    {
        // Has to precede setting the flag below: a player at stage 1 gets no ad on this launch,
        // but passes that test on the next one.
        ShowAppOpenAdIfAvailable();
        Node.Destroy();
        if (User.IsOnOpenAppAds)
            return;

        User.IsOnOpenAppAds = true;
        User.Save();
    }
}
