namespace Velmora.Sdk;

/// <summary>The ad-mediation service, which serves every format but the app-open ad.</summary>
public interface IMediation : ISdk
{
    event Action? Initialized;

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    IAdViews Banner { get; }

    /// <summary>The medium rectangle.</summary>
    IAdViews MRec { get; }

    void SetSdkKey(string key);

    void InitializeSdk();

    void SetVerboseLogging(bool isOn);

    void SetHasUserConsent(bool hasConsent);

    void SetDoNotSell(bool doNotSell);

    void ShowMediationDebugger();
}
