using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2;

/// <summary>The hub of analytics: one delegator for each kind of event. Asking for any of them initialises the hub.</summary>
public static partial class AnalyticsSender
{
    public const string ASSET_FILE_NAME = "AnalyticsV2Settings";
    public const string ADS_SDK_NAME = "applovin";

    private const string FirstVersionKey = "C_V";
    private const string SettingsTag = "[AnalyticsV2.Sender.LoadSettings]";
    private const string ColouredSettingsTag = $"<color=#ff8855>{SettingsTag}</color>";

    public static bool IsInited { get; private set; }

    /// <summary>Null before <see cref="Init"/> and in a build without the asset.</summary>
    public static AnalyticsV2Settings? Settings { get; private set; }

    public static void Init()
    {
        if (IsInited)
            return;

        LoadSettings();
        CreateDelegators();
        StartGameAnalytics();
        SendFirstOpenEvent();
        SetVersionDimension();
        IsInited = true;
    }

    /// <summary>Pauses or resumes the timer of a pending rewarded ad.</summary>
    public static void NotifyPause(bool pauseStatus, string placement)
    {
        if (pauseStatus)
            Sdks.GameAnalytics.PauseTimer(placement);
        else
            Sdks.GameAnalytics.ResumeTimer(placement);
    }

    private static void LoadSettings()
    {
        if (Settings is not null)
        {
            Log.Info($"{ColouredSettingsTag} already loaded.");
            return;
        }

        Settings = Resources.Settings<AnalyticsV2Settings>($"Velmora/{ASSET_FILE_NAME}");
        if (Settings is null)
            Log.Error($"{SettingsTag} 셋팅 파일을 로드하지 못했습니다.");
        else
            Log.Info($"{ColouredSettingsTag} 셋팅 파일 로드에 성공했습니다.");
    }

    private static void StartGameAnalytics()
    {
        Sdks.GameAnalytics.UsePlayerSettingsBuildNumber = true;
        Sdks.GameAnalytics.Initialize();
        Sdks.GameAnalytics.SubscribeMaxImpressions();
    }

    private static void SendFirstOpenEvent()
    {
        AdjustEventSettings.Instance.TryGetFirstOpenEventToken(AdjustEventSettings.EFirstOpenStyle.App, out var token);
        if (string.IsNullOrEmpty(token) || Preferences.GetInt(token) == 1)
            return;

        Preferences.SetInt(token, 1);
        DebugLogger.Log("Sender", nameof(SendFirstOpenEvent), $"token: {token}");
        Sdks.Adjust.TrackEvent(token);
    }

    /// <summary>Tells players who began with this version from those who came from an older one.</summary>
    private static void SetVersionDimension()
    {
        var isNew = Preferences.GetText(FirstVersionKey, Application.Version) == Application.Version;
        Sdks.GameAnalytics.SetCustomDimension01(isNew ? "NEW" : "OLD");
        if (isNew)
            Preferences.SetText(FirstVersionKey, Application.Version);
    }
}
