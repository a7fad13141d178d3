/*
 * Plays through interstitials and the No ads purchase, with an ad network and a store that can be
 * told to be slow or silent. BoardWithAdDue starts a floor just before an ad, and OpenPopup starts
 * one with the purchase popup open. Tests then press buttons by their label and usually finish in
 * AssertAdsAreOver. Timers, counters and purchases are static game state, so each scenario runs in
 * its own Fresh.Run.
 */
using Linervale.Game;
using Linervale.Playtest;
using Velmora.Core;
using Velmora.Quayrun.Ads;
using Velmora.Quayrun.IAP_v2;
using Velmora.Sdk;
using Velmora.Statics;

namespace Linervale.Tests;

public sealed class AdBreakTests
{
    private static bool IsAnnounced => GameManager.instance.Interstitial_PopUp_Screen!.IsOn;

    private static bool OffersNoAds => GameManager.instance.tutorial_Controller!.noAdsButton!.IsOn;

    [Fact]
    public void Interstitials_wait_for_the_third_cabin_and_only_the_first_few_are_announced() => Fresh.Run(game =>
    {
        game.BoardWithAds(hasThirdRoom: false);
        AdRig.SetRemote(RemoteConfig.IS_AdBreak_Count, "1");
        // Well beyond the 90 seconds after which an ad falls due, so the missing third cabin is
        // what holds it back.
        game.Seconds(200);
        Assert.False(IsAnnounced || OffersNoAds || Application.IsPaused);
        Assert.True(AdsHelper.Banner.IsVisibled);

        GameManager.instance.Third_Room!.Active = true;
        game.Press("Continue");
        game.Watch();
        Assert.True(OffersNoAds && !IsAnnounced);

        game.Seconds(88);
        Assert.False(Application.IsPaused);
        game.Watch(within: 3);
        // The second ad comes about 90 seconds after the first. With an announced count of 1 it
        // appears without an announcement, so the counter stays at 1.
        Assert.Equal(1, GameManager.IS_PopUP_Count);
    });

    [Theory]
    [InlineData(null)]
    [InlineData("many")]
    public void Without_a_count_no_interstitial_is_announced(string? count) => Fresh.Run(game =>
    {
        BoardWithAdDue(game);
        AdRig.SetRemote(RemoteConfig.IS_AdBreak_Count, count);
        // The ad itself must still come. A missing or unreadable count only means that none is
        // announced.
        game.Watch();
        Assert.Equal(0, GameManager.IS_PopUP_Count);
    });

    [Theory]
    [InlineData(null)]
    [InlineData("-;;1e99.x")]
    public void The_floor_stays_playable_whatever_the_remote_values_are(string? rubbish) => Fresh.Run(game =>
    {
        OpenPopup(game);
        foreach (var key in Velmora.Statics.DataBase.GetKeys<RemoteConfig>())
            AdRig.SetRemote(key, rubbish);
        (GameManager.initial_load_complete, GameManager.IS_Timer) = (1, 90);
        // The timer was just set to 90, so a value below 1 shows that it has started over.
        game.DismissSheetsUntil(() => GameManager.IS_Timer < 1, within: 10);
        // BUY is the button of the game's popup, while Buy is the one on the store's sheet that it
        // opens.
        game.Press("BUY");
        game.Press("Buy");
        AssertAdsAreOver(game);
        Assert.True(Hand.CanSteer(GameManager.instance.player.joystick));
    });

    [Fact]
    public void An_ad_network_that_falls_silent_does_not_leave_the_announcement_up() => Fresh.Run(game =>
    {
        BoardWithAdDue(game);
        game.Until(() => IsAnnounced);
        // Silenced only once the announcement is up, so the failure falls between the announcement
        // and the ad.
        Sdks.Mediation.Behave(Conduct.Silent);
        game.Press("Continue");
        game.Seconds(1);
        Assert.True(Hand.CanSteer(GameManager.instance.player.joystick));
        game.Seconds(40);
        Assert.False(IsAnnounced);
        Assert.Equal(1, GameManager.IS_PopUP_Count);
    });

    [Fact]
    public void No_ads_is_bought_after_a_cancel_and_outlasts_the_loss_of_the_save()
    {
        using var data = new TempFolder();
        using var reinstalled = new TempFolder();
        Fresh.Run(game =>
        {
            OpenPopup(game);
            Assert.Equal("$4.99", Scene.Require<No_ads_purchase>().priceText.Text);
            game.Press("BUY");
            game.Press("Cancel");
            // A cancelled purchase records nothing and leaves the popup open, so BUY can be
            // pressed again.
            Assert.Equal(0, GameManager.NoAdsPurchased);
            game.Press("BUY");
            game.Press("Buy");
            AssertAdsAreOver(game);
        }, data.Path);

        // Only the receipts move to the new folder, so the second run can know of the purchase
        // from nothing else.
        File.Copy(Path.Combine(data.Path, ReceiptBook.FileName), Path.Combine(reinstalled.Path, ReceiptBook.FileName));
        Fresh.Run(game =>
        {
            BoardWithAdDue(game);
            AssertAdsAreOver(game);
        }, reinstalled.Path);
    }

    [Theory]
    [InlineData(true, "BUY")]
    [InlineData(false, "BUY")]
    [InlineData(false, "Restore purchase")]
    public void A_product_that_turns_out_to_be_owned_ends_the_ads(bool isOnRecord, string button) => Fresh.Run(game =>
    {
        OpenPopup(game);
        // Written out in full because both imported namespaces have a DataBase.
        Velmora.Quayrun.IAP_v2.DataBase.TryGetItem(EProductCategory.Nonconsumable, EProductName.noads, out var item);
        // Either the game has the purchase on record, or only the store holds a receipt for it. In
        // both cases one press must do, without a sheet to confirm.
        if (isOnRecord)
            PurchaseHelper.AddPurchasedInfo(item, save: true);
        else
            ((StoreStandIn)Sdks.Store).Products![item!.ProductId].Receipt = "bought on another device";
        game.Press(button);
        AssertAdsAreOver(game);
    });

    [Fact]
    public void No_ads_that_the_store_completes_after_the_game_stopped_waiting_ends_the_ads_at_once() => Fresh.Run(game =>
    {
        OpenPopup(game);
        Sdks.Store.Behave(Conduct.Slow(25));
        game.Press("BUY");
        // Allows 30 seconds because the slowed store takes 25 to show its sheet.
        game.Until(() => Sheet.Current is StoreSheet, within: 30);
        Assert.Equal(0, GameManager.NoAdsPurchased);
        game.Press("Buy");
        // Closes the game's waiting overlay before the store has answered, so the purchase is
        // still open and the banner must stay.
        game.Press("Close");
        Assert.True(AdsHelper.Banner.IsVisibled);

        // Outlasts the store's delay of 25, so the purchase completes with nobody waiting for it.
        game.Seconds(30);
        Assert.Contains("noads", FileSaveUtil.Load(PurchaseHelper.FILE_NAME));
        Assert.Equal(1, GameManager.NoAdsPurchased);
        AssertAdsAreOver(game);
    });

    [Theory]
    [InlineData("BUY")]
    [InlineData("Restore purchase")]
    public void A_silent_store_does_not_leave_the_overlay_up(string button) => Fresh.Run(game =>
    {
        Sdks.Store.Behave(Conduct.Silent);
        OpenPopup(game);
        game.Press(button);
        Assert.True(GameManager.instance.purchaseProcessScreen!.IsOn);
        // The store gives no answer, so the overlay must have a Close button of its own by now.
        // The banner stays because nothing was bought.
        game.Seconds(11);
        game.Press("Close");
        Assert.True(Hand.CanSteer(GameManager.instance.player.joystick) && AdsHelper.Banner.IsVisibled);
    });

    /// <summary>
    /// Leaves the timer one short of 90, so that an ad follows almost at once.
    /// </summary>
    private static void BoardWithAdDue(TestGame game)
    {
        game.BoardWithAds();
        GameManager.initial_load_complete = 1;
        GameManager.IS_Timer = 89;
    }

    /// <summary>
    /// Setting isFirstISShown before boarding brings up the No ads button without an ad being
    /// watched first. Waiting for the banner proves that ads are running, so its later absence
    /// means something.
    /// </summary>
    private static void OpenPopup(TestGame game)
    {
        GameManager.isFirstISShown = 1;
        game.BoardWithAds();
        game.Until(() => AdsHelper.Banner.IsVisibled);
        game.Press("No ads");
    }

    /// <summary>
    /// Lets the purchase settle, then makes an ad due and waits 5 seconds for it. Without that, an
    /// ad that stays away would prove nothing.
    /// </summary>
    private static void AssertAdsAreOver(TestGame game)
    {
        game.Seconds(2);
        (GameManager.initial_load_complete, GameManager.IS_Timer) = (1, 90);
        game.Seconds(5);
        Assert.True(User.NoAds);
        Assert.False(AdsHelper.Banner.IsVisibled || IsAnnounced || OffersNoAds || Application.IsPaused);
        Assert.False(GameManager.instance.purchaseProcessScreen!.IsOn);
    }
}
