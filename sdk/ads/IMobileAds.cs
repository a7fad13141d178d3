namespace Velmora.Sdk;

/// <summary>What an impression earned, in millionths of a currency's unit.</summary>
public sealed record AdValue(string? CurrencyCode, long Micros);

/// <summary>The mobile-ads service, which is used for app-open ads only.</summary>
public interface IMobileAds : ISdk
{
    /// <summary>Calls back with an ad or with an error.</summary>
    void LoadAppOpenAd(string adUnitId, Action<IAppOpenAd?, AdError?> done);
}

/// <summary>One loaded app-open ad, which can be shown once.</summary>
public interface IAppOpenAd
{
    event Action? Opened;

    event Action? ImpressionRecorded;

    event Action<AdValue?>? Paid;

    event Action? Closed;

    event Action<AdError?>? FailedToShow;

    void Show();
}
