/*
 * Starts the session and device records, Adjust attribution and Facebook as plain steps that
 * Co_StartUp runs in that order, one a frame; the advertiser tracking flag follows after the ads.
 * An exception in one of them is logged and ends that step alone. The acquisition channel does not
 * come from a step: InitAdjust registers OnAdjustAttributionChanged, which passes each reported
 * attribution on to the device records.
 */
using Velmora.Analytics.DeviceInfo;
using Velmora.Analytics.Session;
using Velmora.BuildTools;
using Velmora.Sdk;

namespace Velmora.Core;

// The start-up steps of the session and device records, attribution and the social service.
public sealed partial class App
{
    private static bool _initFB;

    public static void OnAdjustAttributionChanged(AdjustAttribution? attribution)
    {
        // Joins both names with a space, so network "A" and campaign "B" give "A B".
        var channel = attribution is null ? DeviceInfoManager.Unknown : $"{attribution.Network} {attribution.Campaign}";
        Log.Guard(() => DeviceInfoManager.SetUserAcquisitionChannel(channel));
    }

    private static void InitSessionManager()
    {
        SessionTimeTracker.Initialize();
        DeviceInstallationInfo.RecordAccessDate();
        // The summary is handed over as a callback, not run here, and only in development; other
        // builds pass null.
        DeviceInfoManager.Initialize(BuildSetting.IS_DEV ? LogDeviceSummary : null);
    }

    private static void LogDeviceSummary()
    {
        Log.Info($"기기 설치일 출력 : {DeviceInstallationInfo.InstallationDate}");
        Log.Info($"국가 코드 : {DeviceInfoManager.CountryCode}");
        Log.Info($"유저 유입 채널 출력 : {DeviceInfoManager.UserAcquisitionChannel}");
        Log.Info($"가입 기준 경과일수 출력 : {DeviceInstallationInfo.GetDaysSinceInstallation()}");
        Log.Info($"접속한 날짜 수 출력 : {DeviceInstallationInfo.GetActiveDaysCount()}");
        Log.Info($"세션 카운트 출력 : {SessionTimeTracker.GetSessionCount()}");
        Log.Info($"누적 플레이 타임 출력 : {SessionTimeTracker.GetTotalPlayTimeSeconds()}");
        Log.Info($"오늘 플레이 타임 출력 : {SessionTimeTracker.GetTodayPlayTimeSeconds()}");
    }

    private static void InitAdjust()
    {
        LogStep("Proc ADJUST. Begin");
        // Without a key the step ends here: Adjust is not started and the log shows no End line.
        if (string.IsNullOrEmpty(BuildSetting.ADJUST_KEY))
            return;

        var (environment, logLevel) = BuildSetting.IS_DEV
            ? (AdjustEnvironment.Sandbox, AdjustLogLevel.Info)
            : (AdjustEnvironment.Production, AdjustLogLevel.Error);
        Sdks.Adjust.Start(Scene.Keep(new Node("Adjust")), new AdjustConfig(BuildSetting.ADJUST_KEY, environment, logLevel)
        {
            AppSecret = ParseAppSecret(BuildSetting.ADJUST_SECRET),
            AttributionChanged = OnAdjustAttributionChanged,
        });
        LogStep("Proc ADJUST. End");
    }

    /// <summary>Reads "(id, info1, info2, info3, info4)"; anything else is no secret.</summary>
    private static AdjustAppSecret? ParseAppSecret(string setting)
    {
        // "(1, 2, 3, 4, 5)" becomes "1,2,3,4,5" and then five numbers. In "(1, 2, x, 4, 5)" the
        // third part turns into null, so the pattern below fails and the whole secret is null, as
        // it is with four or six parts.
        var parts = string.Concat(setting.Where(letter => letter is not (' ' or '(' or ')'))).Split(',');
        var numbers = Array.ConvertAll(parts, part => long.TryParse(part, out var number) ? number : (long?)null);
        return numbers is [{ } id, { } info1, { } info2, { } info3, { } info4] ? new(id, info1, info2, info3, info4) : null;
    }

    private static void InitFacebook()
    {
        if (_initFB)
            return;

        Proc("Facebook", () =>
        {
            if (Sdks.Facebook.IsInitialized)
                Sdks.Facebook.ActivateApp();
            else
                Sdks.Facebook.Init(Sdks.Facebook.ActivateApp);
        });
        // Set only after the start has returned, so an exception leaves it false and another call
        // would try again.
        _initFB = true;
    }

    private static void SetAdvertiserTrackingEnabled(bool enabled)
    {
        // The flag reaches Facebook only if its SDK is initialized at this moment; for
        // AudienceNetwork there is just a log line.
        Proc($"Advertiser Tracking. Facebook. enabled: {enabled}", () =>
        {
            if (Sdks.Facebook.IsInitialized)
                Sdks.Facebook.SetAdvertiserTrackingEnabled(enabled);
        });
        LogStep($"Proc Advertiser Tracking. AudienceNetwork. enabled: {enabled}. Not USE");
    }
}
