using Velmora.Ads;
using Velmora.BuildTools;
using Velmora.Core.AnalyticsV2;

namespace Velmora.Core;

public sealed partial class App
{
    private const float SecondsOfPlayThatCountAsATest = 600;

    private static void LogStep(string text) => _logPrinter.Log("Start", text);

    /// <summary>Runs one service's start between its two log lines.</summary>
    private static void Proc(string service, Action start)
    {
        LogStep($"Proc {service}. Begin");
        start();
        LogStep($"Proc {service}. End");
    }

    /// <summary>A plain step: what its service throws is logged with its stack and ends that step, not the start-up.</summary>
    private Wait Step(Action work)
    {
        Log.Guard(work, this);
        return Wait.Frame;
    }

    /// <summary>The steps run as a routine of their own, so an error in them ends that step and not the start-up.</summary>
    private Wait Step(Steps steps) => Wait.For(Run(steps));

    /// <summary>One step a frame, so that no frame carries more than one service's start.</summary>
    private Steps Co_StartUp()
    {
        LogStep("Begin");
        Scene.Keep(Node);
        yield return Wait.While(() => IsWaitingUMPProc);
        yield return Step(InitSessionManager);
        yield return Step(InitAdjust);
        yield return Step(InitFacebook);
        yield return Step(InitPaymentManager);
        yield return Step(Co_InitStatics());
        yield return Step(InitAudioManager);
        yield return Step(InitAnalytics);
        yield return Step(Co_InitAdManager());
        yield return Wait.Frame;
        yield return Step(() => SetAdvertiserTrackingEnabled(true));
        yield return Step(UpdateRemoteConfigWithGameAnalytics);
        yield return Step(Co_UpdateRemoteConfigWithByteBrew());
        yield return Step(Co_InitMobileNotification());
        yield return Step(LoadAppOpenAd);
        LogStep("Proc Init Firebase. Begin");
        yield return Step(InitFirebase());
        LogStep("Proc Init Firebase. End");
        _isInitialized = true;
        yield return Wait.Frame;
        LogStep("Proc. Foot tail");
        GuardReleaseVersion();
        LogStep("End");
        if (BuildSetting.IS_DEV && !BuildSetting.IS_DeployAll)
            Run(Co_SendPlayTime());
    }

    private static void InitPaymentManager() => Proc("PaymentManager", PaymentManager.Initialize);

    private static void InitAudioManager() => LogStep("Proc AudioManager. Use CustomSoundManager");

    private static void InitAnalytics() => Proc("Analytics v2", AnalyticsSender.Init);

    private static void UpdateRemoteConfigWithGameAnalytics() => LogStep("Proc Update RemoteConfig. with GA. Not USE");

    private static void LoadAppOpenAd() => Proc("AppOpenAd", AppOpenAdManager.Instance.LoadAd);

    /// <summary>Only versions of the form X.Y.0 are released; any other is a test build that got out.</summary>
    private static void GuardReleaseVersion()
    {
        if (BuildSetting.IS_DEV || Application.Version.Split('.') is [_, _, "0"])
            return;

        AppVersion.Report("invalid_ver");
        Application.Quit();
    }

    private static Steps Co_SendPlayTime()
    {
        yield return Wait.Seconds(SecondsOfPlayThatCountAsATest);
        DevelopmentDatabase.MarkVersion("test_log");
    }
}
