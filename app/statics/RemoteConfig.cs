namespace Velmora.Statics;

/// <summary>A value that tunes ads, purchases or the loader, and that an A/B test may overwrite at run time.</summary>
public sealed class RemoteConfig : Data
{
    /// <summary>"0" switches interstitials off.</summary>
    public const string IS_ON = nameof(IS_ON);

    /// <summary>"seconds;count": how many more interstitials may follow the one that opens a time window.</summary>
    public const string IS_N_SECSHOW = nameof(IS_N_SECSHOW);

    /// <summary>The first stage with interstitials.</summary>
    public const string IS_START_LV = nameof(IS_START_LV);

    /// <summary>Seconds between a full-screen ad and the next interstitial.</summary>
    public const string IS_INTERVAL = nameof(IS_INTERVAL);

    /// <summary>"1" allows an ad on returning to the app.</summary>
    public const string PD_ON = nameof(PD_ON);

    /// <summary>Seconds away from the app before that ad is due.</summary>
    public const string PD_INTERVAL = nameof(PD_INTERVAL);

    /// <summary>The oldest version that starts without the update notice.</summary>
    public const string AO_MV = nameof(AO_MV);

    /// <summary>The oldest version that may buy.</summary>
    public const string IAP_CIS = nameof(IAP_CIS);

    /// <summary>The oldest version that shows ads.</summary>
    public const string ADS_NR = nameof(ADS_NR);

    /// <summary>The store page that the update notice opens.</summary>
    public const string USPATH_A = nameof(USPATH_A);

    /// <summary>The store page on Apple's platforms.</summary>
    public const string USPATH_I = nameof(USPATH_I);

    /// <summary>"1" announces interstitials with a popup.</summary>
    public const string IS_AdBreak = nameof(IS_AdBreak);

    /// <summary>How many interstitials are announced.</summary>
    public const string IS_AdBreak_Count = nameof(IS_AdBreak_Count);

    public string? value;
}
