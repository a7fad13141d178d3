namespace Velmora.Sdk;

/// <summary>
/// The outside services that the framework talks to. Each starts out as its local stand-in;
/// a host that has the real SDK installs its adapter here before it loads the first scene.
/// </summary>
public static class Sdks
{
    public static IFirebase Firebase { get; set; } = new FirebaseStandIn();

    public static IGameAnalytics GameAnalytics { get; set; } = new GameAnalyticsStandIn();

    public static IByteBrew ByteBrew { get; set; } = new ByteBrewStandIn();

    public static IAdjust Adjust { get; set; } = new AdjustStandIn();

    public static IFacebook Facebook { get; set; } = new FacebookStandIn();

    public static IConsent Consent { get; set; } = new ConsentStandIn();

    public static IMediation Mediation { get; set; } = new MediationStandIn();

    public static IHeaderBidding HeaderBidding { get; set; } = new HeaderBiddingStandIn();

    public static IMobileAds MobileAds { get; set; } = new MobileAdsStandIn();

    public static ICrashReporter CrashReporter { get; set; } = new CrashReporterStandIn();

    public static IStore Store { get; set; } = new StoreStandIn();

    public static IStoreReview Review { get; set; } = new StoreReviewStandIn();
}
