using Velmora.Ads;
using Velmora.BuildTools;
using Velmora.Core.ABTestHelper;
using Velmora.Core.AnalyticsV2;
using Velmora.Sdk;
using Velmora.Statics;
using Velmora.Util;

namespace Velmora.Core;

public sealed partial class App
{
    private const float RemoteConfigTimeLimit = 5;
    private const float FirebaseTimeLimit = 15;
    private const float SecondsOfPlayThatCountAsATest = 600;

    private static void LogStep(string text) => _logPrinter.Log("Start", text);

    /// <summary>Runs one service's start between its two log lines.</summary>
    private static void Proc(string service, Action start)
    {
        LogStep($"Proc {service}. Begin");
        start();
        LogStep($"Proc {service}. End");
    }

    /// <summary>One step a frame, so that no frame carries more than one service's start.</summary>
    private Steps Co_StartUp()
    {
        LogStep("Begin");
        Scene.Keep(Node);
        yield return Wait.While(() => IsWaitingUMPProc);
        InitSessionManager();
        yield return Wait.Frame;
        InitAdjust();
        yield return Wait.Frame;
        InitFacebook();
        yield return Wait.Frame;
        InitPaymentManager();
        yield return Wait.Frame;
        InitStatics();
        yield return Wait.Frame;
        LogStep("Proc AudioManager. Use CustomSoundManager");
        yield return Wait.Frame;
        Proc("Analytics v2", AnalyticsSender.Init);
        yield return Wait.Frame;
        yield return Wait.For(Co_InitAdManager());
        yield return Wait.Frame;
        SetAdvertiserTrackingEnabled(true);
        yield return Wait.Frame;
        LogStep("Proc Update RemoteConfig. with GA. Not USE");
        yield return Wait.Frame;
        yield return Wait.For(Co_UpdateRemoteConfigWithByteBrew());
        LogStep("Proc MobileNotification. Not USE");
        yield return Wait.Frame;
        Proc("AppOpenAd", AppOpenAdManager.Instance.LoadAd);
        yield return Wait.Frame;
        LogStep("Proc Init Firebase. Begin");
        yield return Wait.For(InitFirebase());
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

    private static void InitStatics() => Proc("Statics", () =>
    {
        Helper.Init(new Parser());
        Helper.Load(success =>
        {
            if (success)
                DataBase.SetInitialized();
        });
    });

    private static Steps Co_InitAdManager()
    {
        LogStep("Proc AdManager. Begin");
        var waiter = new CoroutineWaiter();
        AdManager.Init(waiter.Signal);
        yield return Wait.For(waiter.Wait());
        LogStep("Proc AdManager. End");
    }

    /// <summary>The service's start and its answer share one time limit. An answer that comes later still counts.</summary>
    private static Steps Co_UpdateRemoteConfigWithByteBrew()
    {
        const string step = "Proc Update RemoteConfig. With ByteBrew.";
        LogStep($"{step} Begin");
        ByteBrewABTestHelper.Init();
        var deadline = Time.Elapsed + RemoteConfigTimeLimit;
        yield return Wait.For(CoroutineUtil.WaitForSecondsOrUntil(RemoteConfigTimeLimit, () => ByteBrewABTestHelper.IsInited));
        if (!ByteBrewABTestHelper.IsInited)
        {
            _logPrinter.Log(nameof(Co_UpdateRemoteConfigWithByteBrew), "STOP. Timeout");
            yield break;
        }

        LogStep($"{step} Call ByteBrewABTestHelper.UpdateRemoveConfig");
        var isAnswered = false;
        ByteBrewABTestHelper.UpdateRemoveConfig(isChanged =>
        {
            isAnswered = true;
            LogStep($"{step} Callback ByteBrewABTestHelper.UpdateRemoveConfig. isChanged: {isChanged}");
            if (isChanged)
                OnChangedRemoteConfig?.Invoke();
        });
        yield return Wait.For(CoroutineUtil.WaitForSecondsOrUntil(deadline - Time.Elapsed, () => isAnswered));
        if (!isAnswered)
            LogStep($"{step} Stop. Timeout");
        LogStep($"{step} End");
    }

    private static Steps InitFirebase()
    {
        var isAnswered = false;
        Sdks.Firebase.CheckAndFixDependencies(status =>
        {
            if (status is DependencyStatus.Available)
                IsInitedFirebase = true;
            else
                Log.Error($"Could not resolve all Firebase dependencies {status}");
            Volatile.Write(ref isAnswered, true);
        });
        yield return Wait.For(CoroutineUtil.WaitForSecondsOrUntil(FirebaseTimeLimit, () => Volatile.Read(ref isAnswered)));
        yield return Wait.Frame;
    }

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
