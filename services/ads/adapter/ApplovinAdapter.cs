using Velmora.BuildTools;
using Velmora.Core.AnalyticsV2;
using Velmora.Core.AnalyticsV2.Delegator;
using Velmora.Sdk;
using Velmora.Util;

namespace Velmora.Ads.Adapter;

/// <summary>Drives the mediation SDK: keeps ads loaded, turns its events into one result for each request, and reports them to analytics.</summary>
public sealed partial class ApplovinAdapter : IAdapter
{
    private const string DebuggerShownKey = "SDK_TEST";

    private readonly LogClassPrinter _logPrinter = new("Ads.Adapter.Applovin", "#afeeee");
    private bool _isInitialized;

    public void Init()
    {
        if (_isInitialized)
            return;

        Trace(nameof(Init), "BEGIN. Initialize the SDK.");
        _isInitialized = true;
        InitAmazon();
        Sdks.Mediation.Initialized += OnSdkInitialized;
        Sdks.Mediation.SetSdkKey(BuildSetting.MEDIATION_SDK_KEY);
        Sdks.Mediation.InitializeSdk();
        if (BuildSetting.IS_DEV)
            Sdks.Mediation.SetVerboseLogging(true);
    }

    private static void Trace(string function, string text) => Log.Info($"[{nameof(ApplovinAdapter)}.{function}] {text}");

    private static string Describe(AdError error) => $"{error.Code}, {error.Message}";

    private static ErrorInfo ForAnalytics(AdError error) => new(EErrorFromType.MaxSdk, (int)error.Code, "");

    private static void ReportClicksAndRevenue(IAdFormat format, string name, AdsEventDelegator events)
    {
        format.Clicked += ad =>
        {
            Trace(name, $"Clicked. network: {ad.NetworkName}");
            events.Click(ad.AdUnitId);
        };
        format.RevenuePaid += ad => events.RevenuePaid(ad.AdUnitId, new(ad.NetworkName, ad.AdUnitId, ad.Placement, ad.NetworkPlacement, ad.Revenue));
    }

    private void OnSdkInitialized()
    {
        Trace(nameof(Init), "CALLBACK. The SDK is initialized.");
        // Consent where the player gave it, or lives where nobody has to be asked; not where they declined, were not
        // yet asked or the consent service could not tell. Nobody is offered a way to opt out of the sale of data, so nobody has.
        Sdks.Mediation.SetHasUserConsent(UMPHelper.IsNotRequiredStatus || UMPHelper.HasConsented);
        Sdks.Mediation.SetDoNotSell(false);
        InitInterstitial();
        InitRewardedVideo();
        InitBanner();
        InitMREC();
        if (!BuildSetting.IS_DEV || Preferences.GetInt(DebuggerShownKey) != 0)
            return;

        Preferences.SetInt(DebuggerShownKey, 1);
        Sdks.Mediation.ShowMediationDebugger();
    }
}
