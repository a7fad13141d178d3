namespace Velmora.Sdk;

/// <summary>Serves sample ads, drawn in the window, and writes its calls to a local journal.</summary>
public sealed partial class MediationStandIn : StandIn, IMediation
{
    private const float SecondsToStart = 0.2f;
    private const float SecondsToLoad = 0.6f;
    private const float InterstitialSeconds = 3;
    private const float RewardedSeconds = 5;

    public MediationStandIn() : base("mediation")
    {
        Interstitial = new FullScreenAds(this, InterstitialSeconds, reward: null);
        Rewarded = new FullScreenAds(this, RewardedSeconds, new AdReward(1, "sample"));
        Banner = new AdViews(this, AdView.BannerPath);
        MRec = new AdViews(this, AdView.RectanglePath);
    }

    public event Action? Initialized;

    public IFullScreenAds Interstitial { get; }

    public IFullScreenAds Rewarded { get; }

    public IAdViews Banner { get; }

    public IAdViews MRec { get; }

    public void SetSdkKey(string key) => Record(nameof(SetSdkKey), ("key", Secrets.Mask));

    /// <summary>Starts even when it is told to fail: it is the loads that fail then.</summary>
    public void InitializeSdk()
    {
        Record(nameof(InitializeSdk));
        Answer(_ => Initialized?.Invoke(), SecondsToStart);
    }

    public void SetVerboseLogging(bool isOn) => Record(nameof(SetVerboseLogging), ("isOn", isOn));

    public void SetHasUserConsent(bool hasConsent) => Record(nameof(SetHasUserConsent), ("hasConsent", hasConsent));

    public void SetDoNotSell(bool doNotSell) => Record(nameof(SetDoNotSell), ("doNotSell", doNotSell));

    /// <summary>There are no networks to inspect, so the journal is all the debugger there is.</summary>
    public void ShowMediationDebugger() => Record(nameof(ShowMediationDebugger));

    /// <summary>Holds one ad at a time, whichever unit asks.</summary>
    private abstract class Format(MediationStandIn service) : IAdFormat
    {
        private const double SampleRevenue = 0.004;

        private int _latestLoad;

        public event Action<AdInfo>? Loaded;

        public event Action<string, AdError>? LoadFailed;

        public event Action<AdInfo>? Clicked;

        public event Action<AdInfo>? RevenuePaid;

        protected MediationStandIn Service => service;

        protected bool HasAd { get; private set; }

        /// <summary>Loads that overlap get one answer.</summary>
        public void Load(string adUnitId)
        {
            service.Record(nameof(Load), ("unit", adUnitId));
            var load = ++_latestLoad;
            service.Answer(succeeded =>
            {
                if (load != _latestLoad)
                    return;

                HasAd |= succeeded;
                if (HasAd)
                    Announce(Describe(adUnitId));
                else
                    LoadFailed?.Invoke(adUnitId, AdError.NoFill);
            }, SecondsToLoad);
        }

        public void SetLocalExtraParameter(string adUnitId, string key, object value) =>
            service.Record(nameof(SetLocalExtraParameter), ("unit", adUnitId), ("key", key));

        protected static AdInfo Describe(string adUnitId, string? placement = null) => new(adUnitId, "Sample", placement, "sample", SampleRevenue);

        protected virtual void Announce(AdInfo ad) => Loaded?.Invoke(ad);

        protected void Click(AdInfo ad) => Clicked?.Invoke(ad);

        protected void Pay(AdInfo ad) => RevenuePaid?.Invoke(ad);

        /// <summary>Lets go of the ad, and of any that is on its way.</summary>
        protected void Discard()
        {
            HasAd = false;
            _latestLoad++;
        }
    }
}
