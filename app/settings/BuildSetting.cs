namespace Velmora.BuildTools;

/// <summary>The values that differ between builds. A web address that is left empty is never asked.</summary>
public sealed record BuildSetting
{
    public const string ResourcePath = "Velmora/BuildSetting";

    /// <summary>The environment variable that holds the chat service's bot token, so that it need not be packaged.</summary>
    public const string SlackTokenVariable = "VELMORA_SLACK_TOKEN";

    private const string DefaultChannel = "C0000000DEV";
    private const string DefaultDeployAllChannel = "C00000000QA";

    private static BuildSetting? _instance;

    public bool _dev;
    public string _code = "";
    public string _adjust = "";
    public string _adjust_secret = "";
    public string _apple_store_id = "";
    public string _slack = "";
    public string _developerId = "";
    public string _rewardedVideo_aos = "";
    public string _interstitial_aos = "";
    public string _banner_aos = "";
    public string _rewardedVideo_ios = "";
    public string _interstitial_ios = "";
    public string _banner_ios = "";
    public string _mrec_aos = "";
    public string _mrec_ios = "";
    public string _appopen_ads_aos = "";
    public string _appopen_ads_ios = "";

    /// <summary>The resource path of a sprite.</summary>
    public string _partnerLogo = "";

    public bool _isOnDebugLogAtReleaseMode;
    public bool _isDeployAll;
    public string _productName = "";
    public string _identifier = "";
    public string _mediationSdkKey = "";
    public string _consentTestDevice = "";

    /// <summary>The store's page for an app, up to where its identifier goes.</summary>
    public string _storePageUrl = "";

    public string _databaseUrl = "";
    public string _countryServiceUrl = "";
    public string _slackUrl = "";
    public string _slackToken = "";

    public static BuildSetting singleton => _instance ??=
        Resources.Settings<BuildSetting>(ResourcePath) ?? throw new InvalidOperationException($"The build has no resource {ResourcePath}.");

    /// <summary>The asset says so, or the host was started for development.</summary>
    public static bool IS_DEV => singleton._dev || Application.IsDevelopment;

    /// <summary>False until something else has loaded the asset.</summary>
    public static bool IS_ON_DEBUGLOG_AT_RELEASEMODE => _instance is { _isOnDebugLogAtReleaseMode: true };

    /// <summary>Whether lines below the error level are written.</summary>
    public static bool KeepsDebugLog => IS_DEV || IS_ON_DEBUGLOG_AT_RELEASEMODE;

    /// <summary>A build for the whole test group.</summary>
    public static bool IS_DeployAll => singleton._isDeployAll;

    public static string CODE => singleton._code;

    public static string PRODUCT_NAME => singleton._productName;

    public static string IDENTIFIER => singleton._identifier;

    public static string ADJUST_KEY => singleton._adjust;

    public static string ADJUST_SECRET => singleton._adjust_secret;

    public static string APPLE_STORE_ID => singleton._apple_store_id;

    public static string DEVELOPER_ID => singleton._developerId;

    public static Sprite? PartnerLogo => Resources.Load<Sprite>(singleton._partnerLogo);

    public static string INTERSTITIAL_AD_ID => ForPlatform(singleton._interstitial_aos, singleton._interstitial_ios);

    public static string BANNER_AD_ID => ForPlatform(singleton._banner_aos, singleton._banner_ios);

    public static string REWARDED_AD_ID => ForPlatform(singleton._rewardedVideo_aos, singleton._rewardedVideo_ios);

    public static string MREC_AD_ID => ForPlatform(singleton._mrec_aos, singleton._mrec_ios);

    public static string APPOPEN_AD_ID => ForPlatform(singleton._appopen_ads_aos, singleton._appopen_ads_ios);

    public static string MEDIATION_SDK_KEY => singleton._mediationSdkKey;

    /// <summary>The hashed id of the device on which the consent form is tested.</summary>
    public static string CONSENT_TEST_DEVICE => singleton._consentTestDevice;

    public static string STORE_PAGE_URL => singleton._storePageUrl is { Length: > 0 } page ? page + IDENTIFIER : "";

    /// <summary>The chat channel that takes error reports.</summary>
    public static string SLACK => singleton._slack is { Length: > 0 } own ? own : IS_DeployAll ? DefaultDeployAllChannel : DefaultChannel;

    public static string SLACK_URL => singleton._slackUrl.TrimEnd('/');

    public static string SLACK_TOKEN =>
        singleton._slackToken is { Length: > 0 } own ? own : Environment.GetEnvironmentVariable(SlackTokenVariable) ?? "";

    /// <summary>The base address of the development database.</summary>
    public static string DATABASE_URL => singleton._databaseUrl.TrimEnd('/');

    /// <summary>Where the development database keeps the static tables.</summary>
    public static string FIREBASE_URL => $"{DATABASE_URL}/statics";

    public static string COUNTRY_SERVICE_URL => singleton._countryServiceUrl.TrimEnd('/');

    /// <summary>Leaves out the members, some of which are secrets.</summary>
    public override string ToString() => ResourcePath;

    internal static string ForPlatform(string android, string elsewhere) => OperatingSystem.IsAndroid() ? android : elsewhere;
}
