using Velmora.Ads;
using Velmora.Analytics.Session;
using Velmora.BuildTools;
using Velmora.Core.AnalyticsV2;
using Velmora.Sdk;
using Velmora.Util;

namespace Velmora.Core;

/// <summary>
/// The framework's bootstrap, in the first scene. It brings the services up, and then stays for the life of the process
/// as the host of routines that outlive scenes and as the one who hears of pauses, errors and the end.
/// </summary>
public sealed partial class App : Component
{
    private const double SecondsAwayToCountAsReturn = 5;
    private const double SecondsAwayForAnAd = 90;
    private const string ReturnPlacement = "paused";

    private static readonly LogClassPrinter _logPrinter = new(nameof(App), "#55aaff");
    private static volatile bool _isInitedFirebase;

    private bool _isInitialized;
    private DateTime _pausedTime = DateTime.MinValue;

    /// <summary>Raised when the A/B service has changed a remote-configuration value.</summary>
    public static event Action? OnChangedRemoteConfig;

    public static App? singleton { get; private set; }

    /// <summary>The start-up sequence has passed its last service.</summary>
    public static bool IsInitialized => singleton is { _isInitialized: true };

    /// <summary>Until this is set, possibly from another thread, nothing is sent to Firebase.</summary>
    public static bool IsInitedFirebase { get => _isInitedFirebase; set => _isInitedFirebase = value; }

    /// <summary>The consent flow has not ended; no service starts before it has.</summary>
    public static bool IsWaitingUMPProc { get; set; }

    public string AppFootTail => Application.Version;

    private static App Instance => singleton ?? throw new InvalidOperationException("The first scene has no App.");

    /// <summary>Starts a routine that goes on across scene changes.</summary>
    public static Routine Coroutine(Steps steps) => Instance.Run(steps);

    /// <summary>Calls back after some game seconds, whatever scene is loaded by then.</summary>
    public static Routine Delay(float seconds, Action callback) => Instance.Invoke(callback, Wait.Seconds(seconds));

    public static void CancelCoroutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops the routine in the handle and puts a new one, or none, in its place.</summary>
    public static void SwapCoroutine(ref Routine? routine, Steps? steps) => Instance.SwapCoroutine(ref routine, steps);

    public static void ReleaseCoroutine(ref Routine? routine) => Instance.ReleaseCoroutine(ref routine);

    public static void RegistDontDestroy() => Scene.Keep(Instance.Node).Active = true;

    protected override void OnCreate()
    {
        // Claimed first, because the consent flow already runs its time limits here.
        singleton ??= this;
        _logPrinter.Log(nameof(OnCreate), "Proc. UMP call.");
        IsWaitingUMPProc = true;
        UMPHelper.RunUMPProc(() => IsWaitingUMPProc = false);
        User.Init();
        if (!BuildSetting.KeepsDebugLog)
            Log.Threshold = LogLevel.Error;

        if (singleton != this)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        if (BuildSetting.IS_DEV)
            SlackLogger.Init();
        Log.Written += LogMessageReceiver;
    }

    protected override void OnStart()
    {
        Quayrun.IAP_v2.DataBase.CollectItems();
        Run(Co_StartUp());
    }

    protected override void OnPause(bool paused)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(OnPause));
        log.Begin($"pause: {paused}");
        if (paused)
        {
            SessionTimeTracker.Pause();
            _pausedTime = Time.Local;
        }
        else
        {
            SessionTimeTracker.Resume();
            Return((Time.Local - _pausedTime).TotalSeconds);
        }

        log.End();
    }

    protected override void OnQuit() => SessionTimeTracker.Quit();

    /// <summary>Hears the lines of every thread.</summary>
    private static void LogMessageReceiver(LogLine line)
    {
        if (line.Level is not LogLevel.Error)
            return;

        var stackTrace = line.Exception?.StackTrace ?? Environment.StackTrace;
        Sdks.CrashReporter.Log(line.Text + stackTrace);
        if (BuildSetting.IS_DEV)
            Application.Post(() => SlackLogger.Send(line.Text, stackTrace));
    }

    private void Return(double secondsAway)
    {
        if (secondsAway <= SecondsAwayToCountAsReturn || !_isInitialized)
            return;

        if (Sdks.Facebook.IsInitialized)
            Sdks.Facebook.ActivateApp();
        if (!AdManager.EnablePauseAd || secondsAway <= SecondsAwayForAnAd)
            return;

        AnalyticsSender.AdsInterstitialEvent.Prompt(ReturnPlacement);
        AdManager.ShowInterstitialByCondition(null, ReturnPlacement);
    }
}
