/*
 * Takes the banner from request to screen: LoadBanner asks for a bid where one is possible,
 * CreateMaxBanner makes the view, and ShowBannerView puts it up. ShowBanner may come before a view
 * exists; it then leaves a reservation that CreateMaxBanner honours. The SDK's load events arrive
 * separately, through the handlers that InitBanner attaches, and update the same flags that the
 * show and hide calls use.
 */
using Velmora.BuildTools;
using Velmora.Core.AnalyticsV2;
using Velmora.Sdk;

namespace Velmora.Ads.Adapter;

public sealed partial class ApplovinAdapter
{
    private AdManager.BannerPosiiton _bannerPosition = AdManager.BannerPosiiton.BOTTOM;
    private bool _bannerProcLoading;
    /// <summary>
    /// Set as soon as the view is created, without waiting for an ad to arrive. A failed load or
    /// HideBanner clears it.
    /// </summary>
    private bool _bannerLoaded;
    private bool _bannerShow;
    /// <summary>
    /// A show asked for while no view existed. CreateMaxBanner clears it before it calls
    /// ShowBanner.
    /// </summary>
    private bool _bannerReservedShow;

    private static IAdViews Banners => Sdks.Mediation.Banner;

    private static string BannerUnit => BuildSetting.BANNER_AD_ID;

    public void LoadBanner(AdManager.BannerPosiiton position)
    {
        Trace(nameof(LoadBanner), "BEGIN.");
        if (string.IsNullOrEmpty(BannerUnit))
        {
            Trace(nameof(LoadBanner), "STOP. banner ad unit id is null or empty.");
        }
        else if (_bannerLoaded || _bannerProcLoading)
        {
            Trace(nameof(LoadBanner), "BEGIN. already loaded banner.");
        }
        else
        {
            (_bannerProcLoading, _bannerPosition) = (true, position);
            Trace(nameof(LoadBanner), "PROC. with amazon");
            CreateMaxBannerWithAmazon();
        }
    }

    public void ShowBanner()
    {
        const string tag = "[QB.ApplovinAdapter.ShowBanner]";
        Log.Info($"{tag} BEGIN");
        Log.Info($"{tag} {(_bannerLoaded ? "is loaded banner" : "is not loaded banner")}");
        _bannerShow = true;
        if (_bannerLoaded)
        {
            ShowBannerView();
        }
        else
        {
            _bannerReservedShow = true;
            // Uses the position LoadBanner last accepted, or the bottom if there was none. While a
            // bid is out this call returns early, and the reservation shows the banner once the
            // view exists.
            LoadBanner(_bannerPosition);
        }

        Log.Info($"{tag} END");
    }

    /// <summary>Destroys the view as well, so the next show makes a new one.</summary>
    public void HideBanner()
    {
        const string tag = "[QB.ApplovinAdapter.HideBanner]";
        Log.Info($"{tag} BEGIN");
        // With _bannerShow cleared, a load event that arrives late does not put the banner back
        // up.
        _bannerReservedShow = _bannerLoaded = _bannerShow = false;
        Banners.Hide(BannerUnit);
        Banners.Destroy(BannerUnit);
        Log.Info($"{tag} END");
    }

    private static void ShowBannerView()
    {
        Banners.SetBackgroundColor(BannerUnit, Color.Black);
        Banners.Show(BannerUnit);
    }

    private void InitBanner()
    {
        Banners.Loaded += OnBannerLoaded;
        Banners.LoadFailed += OnBannerLoadFailed;
        ReportClicksAndRevenue(Banners, "Banner", AnalyticsSender.AdsBannerEvent);
    }

    private void CreateMaxBannerWithAmazon()
    {
        var slotId = AmazonSetting.Instance.BannerSlotId;
        if (CanBidFor(slotId))
            Bid(nameof(CreateMaxBannerWithAmazon), BannerBid(slotId), Banners, BannerUnit, CreateMaxBanner);
        else
            CreateMaxBanner();
    }

    private void CreateMaxBanner()
    {
        _bannerProcLoading = false;
        if (_bannerLoaded)
            return;

        Banners.Create(BannerUnit, _bannerPosition is AdManager.BannerPosiiton.TOP ? AdViewPosition.TopCenter : AdViewPosition.BottomCenter);
        Trace(nameof(CreateMaxBanner), $"PROC. banner pos: {_bannerPosition}");
        // Has to be set before the ShowBanner call below, which would otherwise reserve again and
        // go back to LoadBanner.
        _bannerLoaded = true;
        if (!_bannerReservedShow)
            return;

        _bannerReservedShow = false;
        ShowBanner();
    }

    private void OnBannerLoaded(AdInfo ad)
    {
        Trace(nameof(OnBannerLoaded), "Banner ad loaded");
        _bannerLoaded = true;
        if (!_bannerShow)
            return;

        AnalyticsSender.AdsBannerEvent.Show(BannerUnit);
        ShowBannerView();
    }

    private void OnBannerLoadFailed(string adUnitId, AdError error)
    {
        _bannerLoaded = false;
        Trace(nameof(OnBannerLoadFailed), Describe(error));
    }
}
