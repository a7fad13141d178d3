/*
 * Loads an app-open ad, shows it on request and reports its course to analytics. The first LoadAd
 * has to come from a caller; its callback fills _appOpenAd, and ShowAdIfAvailable does nothing
 * while that is null or an ad is on screen. Closing the ad or failing to show it empties the field
 * and calls LoadAd again, so the cycle continues until a load fails. Revenue goes to Adjust from
 * OnPaid.
 */
using Velmora.BuildTools;
using Velmora.Core.AnalyticsV2;
using Velmora.Sdk;
using Velmora.Util;

namespace Velmora.Ads.AppOpenAdapter;

/// <summary>Holds one app-open ad of the mobile-ads SDK, and loads the next when it has been used. A failed load is not retried.</summary>
public sealed class AdmobAdapter : IAppOpenAdapter
{
    private const string Placement = "app_open";
    private const string Unknown = "unknown";
    /// <summary>
    /// A float, so that dividing the whole number of micros keeps the fraction: 2,500,000 micros
    /// become 2.5.
    /// </summary>
    private const float MicrosPerUnit = 1_000_000;

    private static readonly LogClassPrinter _logPrinter = new("AppOpenAdapter.AdmobAdapter", "#8b4513");

    private IAppOpenAd? _appOpenAd;

    public static string AD_UNIT_ID => BuildSetting.APPOPEN_AD_ID;

    public bool IsAdAvailable => _appOpenAd is not null;

    /// <summary>
    /// Turns true when the SDK reports the ad as opened, not when Show is called, and false when
    /// the ad closes.
    /// </summary>
    public bool IsShowingAd { get; private set; }

    public void LoadAd()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(LoadAd));
        log.Begin();
        log.Call("AppOpenAd.Load");
        Sdks.MobileAds.LoadAppOpenAd(AD_UNIT_ID, (ad, error) =>
        {
            log.Callback($"AppOpenAd.Load. result: {error is null}");
            // A failure leaves _appOpenAd as it was, so after a used ad it stays null and
            // IsAdAvailable stays false until LoadAd is called again.
            if (error is not null)
            {
                log.Stop($"Failed to load ad. reason: {error.Message}");
                return;
            }

            _appOpenAd = ad;
            log.End();
        });
    }

    public void ShowAdIfAvailable()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(ShowAdIfAvailable));
        log.Begin();
        if (_appOpenAd is not { } ad || IsShowingAd)
        {
            log.Stop(IsAdAvailable ? "Is showing ad" : "is not ad available");
            return;
        }

        // The handlers belong to this one ad object, so each newly loaded ad needs its own. They
        // are attached before Show so that an event raised during that call is not missed.
        ad.Closed += OnClosed;
        ad.FailedToShow += OnFailedToShow;
        ad.Opened += OnOpened;
        ad.ImpressionRecorded += OnImpressionRecorded;
        ad.Paid += OnPaid;
        ad.Show();
        AnalyticsSender.AdsAppOpen.Load(Placement);
        log.End();
    }

    private static void OnImpressionRecorded() => _logPrinter.GetFuncPrinter(nameof(OnImpressionRecorded)).Begin();

    private static void OnPaid(AdValue? value)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(OnPaid));
        var currency = value?.CurrencyCode ?? Unknown;
        log.Begin($"currency: {currency},  value: {value?.Micros}");
        if (value is null)
            log.Error("value is null");
        else
            Sdks.Adjust.TrackAdRevenue(new("admob_sdk", value.Micros / MicrosPerUnit, currency, "ADMOB", Unit: null, "APP_OPEN"));
    }

    private void OnOpened()
    {
        _logPrinter.GetFuncPrinter(nameof(OnOpened)).Begin();
        IsShowingAd = true;
        AnalyticsSender.AdsAppOpen.Show(Placement);
    }

    private void OnClosed()
    {
        _logPrinter.GetFuncPrinter(nameof(OnClosed)).Begin();
        (_appOpenAd, IsShowingAd) = (null, false);
        // The used ad is dropped before this call; clearing the field afterwards could wipe out a
        // new ad whose callback came at once.
        LoadAd();
        AnalyticsSender.AdsAppOpen.Complete(Placement);
    }

    private void OnFailedToShow(AdError? error)
    {
        _logPrinter.GetFuncPrinter(nameof(OnFailedToShow)).Begin($"reason: {error?.Message ?? Unknown}");
        _appOpenAd = null;
        LoadAd();
        AnalyticsSender.AdsAppOpen.FailedToShow(Placement, new ErrorInfo(EErrorFromType.Admob, 0, error?.Message));
    }
}
