using Velmora.Core;
using Velmora.Quayrun.Ads;
using Velmora.Quayrun.IAP_v2;

namespace Linervale.Game;

// The no-ads product, and the banner of a player who does not own it.
public sealed partial class GameManager
{
    /// <summary>The banner has been asked for in this run.</summary>
    public static bool is_banner_Loaded { get; private set; }

    public purchaseProcessScreen? purchaseProcessScreen { get; set; }

    /// <summary>Asks whether no-ads is owned. At the start of a floor, a player who does not own it gets the banner.</summary>
    public void initIAP(bool isStart) => PurchaseHelper.IsPurchasedItem(EProductCategory.Nonconsumable, EProductName.noads, isOwned =>
    {
        if (isOwned)
        {
            Log.Info("Purchased");
            NoAdsPurchase();
            return;
        }

        NoAdsPurchased = 0;
        if (isStart)
            ShowBanner();
    });

    public void NoAdsPurchase()
    {
        NoAdsPurchased = 1;
        AdsHelper.Banner.Hide();
        Interstitial_PopUp_Screen?.Active = false;
        User.NoAds = true;
        User.Save();
    }

    public void TryRestorePurchases() => PurchaseHelper.TryRestore(() =>
    {
        initIAP(isStart: false);
        Log.Info("Restore Complete");
    });

    // No-ads that the store sells after the buy was answered as failed reaches the game through the user record alone.
    private void FollowUserNoAds()
    {
        if (NoAdsPurchased == 0 && User.NoAds)
            NoAdsPurchase();
    }

    // The first floor of a run asks for the banner; later ones only bring it back if it went.
    private static void ShowBanner()
    {
        if (!is_banner_Loaded)
        {
            AdsHelper.Banner.Load(EBannerPosition.Bottom);
            AdsHelper.Banner.Show();
            is_banner_Loaded = true;
        }
        else if (!AdsHelper.Banner.IsLoaded)
        {
            AdsHelper.Banner.Load(EBannerPosition.Bottom);
        }
        else if (!AdsHelper.Banner.IsVisibled)
        {
            AdsHelper.Banner.Show();
        }
    }

    private void CheckPurchases()
    {
        PurchaseHelper.InitCurrencyCode(() => Log.Info("Init Called"), forced: true);
        initIAP(isStart: true);
    }
}
