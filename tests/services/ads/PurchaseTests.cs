/*
 * Takes purchases through PurchaseHelper and PaymentManager against a simulated store, from the
 * product identifier to the saved record and the business report. Start brings up the app and asks
 * for ownership, Buy files a request and returns a list that fills in later, and AnswerSheet plays
 * the customer at the store's sheet. What is owned can come from the record file or from a store
 * receipt, so several tests start the game again on the same folder or let the store fail to tell
 * the two apart.
 */
using Velmora.Core;
using Velmora.Core.AppUpdateNotify;
using Velmora.Quayrun.IAP_v2;
using Velmora.Sdk;
using Velmora.Statics;
using Catalogue = Velmora.Quayrun.IAP_v2.DataBase;

namespace Linervale.Tests;

public sealed class PurchaseTests
{
    /// <summary>
    /// An identifier reads as app, category, currency and name, parted by dots, with the price
    /// after the underscore. Here that is a nonconsumable called noads for 4.99 USD, which is
    /// reported as an amount of 499.
    /// </summary>
    private const string NoAdsId = "linervale.non.usd.noads_4.99";

    /// <summary>
    /// Each faulty row differs from a sound identifier in one part and names the error that part
    /// causes. The last row is sound: a longer prefix, an upper-case currency and an extra part
    /// after the name are accepted, though an upper-case category is not.
    /// </summary>
    [Theory]
    [InlineData("linervale.non.usd.noads_4.49", "failed to parse price. priceStr: 4.49")]
    [InlineData("linervale.non.usd.noads_x.99", "failed to parse price. priceStr: x.99")]
    [InlineData("other.non.usd.noads_4.99", "invalid product id.")]
    [InlineData("linervale.non.usd.noads", "not found price infomation.")]
    [InlineData("linervale.non.usd_4.99", "invlaid infomation. infomation: non.usd")]
    [InlineData("linervale.NON.usd.noads_4.99", "invlaid product category. category: NON")]
    [InlineData("linervale.non.eur.noads_4.99", "not supported currency code. code: eur")]
    [InlineData("linervale.non.usd.gems_4.99", "invalid product name. name: gems")]
    [InlineData("com.velmora.linervale.non.IDR.noads.extra_4.33", null)]
    public void An_identifier_must_describe_its_product(string id, string? fault) => Fresh.Run(game =>
    {
        if (fault is not null)
            game.ExpectError(fault);
        Assert.Equal(fault is null, Catalogue.TryAddItemToSet(new() { ProductId = id, AdjustToken = "token1" }, out _));
        // A refused identifier must also leave nothing behind in the catalogue.
        Assert.Equal(fault is null, Catalogue.TryGetItem(EProductCategory.Nonconsumable, EProductName.noads, out _));
    });

    [Fact]
    public void A_cancelled_buy_fails_and_the_next_is_recorded_and_reported_once() => Fresh.Run(game =>
    {
        Start(game);
        var results = Buy();
        // The first request is still open, so a second one fails at once and leaves the first to
        // be answered by its sheet.
        Assert.Equal([EBuyResult.Fail], Buy());
        AnswerSheet(game, buys: false);
        Assert.Equal([EBuyResult.Fail], results);

        results = Buy();
        // The customer may think for 90 seconds without the request being given up. The 30 seconds
        // that follow would reveal a second answer.
        AnswerSheet(game, buys: true, afterSeconds: 90);
        game.Seconds(30);
        Assert.Equal([EBuyResult.Success], results);
        Assert.Equal([EBuyResult.AlreadyHas], Buy());
        Assert.Equal(
            """[{"c":"Nonconsumable","is":[{"p_ct":"Nonconsumable","p_nm":"noads","p_cc":"usd"}]}]""", FileSaveUtil.Load(PurchaseHelper.FILE_NAME));
        Assert.Single(Sdks.GameAnalytics.Calls(), $"NewBusinessEvent,currency:USD,amount:499,itemType:NonConsumable,itemId:{NoAdsId},cartType:none");
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_buyer_whose_game_closed_before_the_store_answered_is_known_by_the_receipt(bool storeStartsLate)
    {
        using var data = new TempFolder();
        Fresh.Run(game =>
        {
            Start(game);
            Buy();
            game.Until(() => Sheet.Current is StoreSheet);
            // The sheet is tapped directly because AnswerSheet would let another second pass,
            // enough for the purchase to be recorded. The run has to end with an empty file.
            game.Tap(((StoreSheet)Sheet.Current!).Buy.ScreenRect.Center);
            Assert.Empty(FileSaveUtil.Load(PurchaseHelper.FILE_NAME));
        }, data.Path);
        Fresh.Run(game =>
        {
            // With the store down at the start the receipt cannot be seen, so Start says not
            // owned. Once the store works again, asking anew must find it.
            Sdks.Store.Behave(storeStartsLate ? Conduct.Failing : Conduct.Normal);
            Assert.Equal(!storeStartsLate, Start(game));
            Sdks.Store.Behave(Conduct.Normal);
            Assert.True(IsOwned(game));
        }, data.Path);
        Fresh.Run(game =>
        {
            // The store is of no help in this third run, so ownership can come only from the
            // record that the second run saved.
            Sdks.Store.Behave(Conduct.Failing);
            Assert.True(Start(game));
        }, data.Path);
    }

    /// <summary>
    /// Entries that are not objects are passed over without spoiling their neighbours, and when a
    /// key is repeated the last value wins, so gems followed by noads reads as noads. An
    /// unsupported currency or an unknown category makes a record worthless.
    /// </summary>
    [Theory]
    [InlineData("""[7,{"c":"Nonconsumable","is":[1,{"p_ct":"Nonconsumable","p_nm":"noads","p_cc":"idr"}]},{"c":"Nonconsumable"}]""", true)]
    [InlineData("""[{"c":"Nonconsumable","c":"Nonconsumable","is":[{"p_ct":"Nonconsumable","p_nm":"gems","p_cc":"usd","p_nm":"noads"}]}]""", true)]
    [InlineData("""[{"c":"Nonconsumable","is":[{"p_ct":"Nonconsumable","p_nm":"noads","p_cc":"eur"}]}]""", false)]
    [InlineData("""[{"c":"Unknown","is":[{"p_ct":"Nonconsumable","p_nm":"noads","p_cc":"usd"}]}]""", false)]
    [InlineData("""[{"c":"Nonconsumable","is":""", false)]
    public void Only_sound_records_count(string file, bool isOwned) => Fresh.Run(game =>
    {
        FileSaveUtil.Save(PurchaseHelper.FILE_NAME, file);
        // Only the row that is cut off lacks the closing bracket, and only that one is set aside
        // with an error.
        if (!file.EndsWith(']'))
            game.ExpectError("is set aside");
        Assert.Equal(isOwned, Start(game));
    });

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_store_that_fails_or_keeps_silent_costs_one_failed_buy(bool fromTheStart, bool isSilent) => Fresh.Run(game =>
    {
        var trouble = isSilent ? Conduct.Silent : Conduct.Failing;
        // The trouble either meets the store's start or begins after a good one. Neither may make
        // Start hang, and both must give the same single failed buy.
        Sdks.Store.Behave(fromTheStart ? trouble : Conduct.Normal);
        Assert.False(Start(game));
        Sdks.Store.Behave(trouble);
        var results = Buy();
        // A silent store gives no sign of its failure, so the buy needs time to be given up; 25
        // seconds are enough.
        game.Seconds(25);
        Assert.Equal([EBuyResult.Fail], results);

        Sdks.Store.Behave(Conduct.Normal);
        results = Buy();
        AnswerSheet(game, buys: true);
        Assert.Equal([EBuyResult.Success], results);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_that_outlasts_its_request_is_granted_when_it_completes_and_not_sold_again(bool buysAgainMeanwhile) => Fresh.Run(game =>
    {
        Start(game);
        // The store is slowed after Start, so only the purchase is late and not the store's own
        // start.
        Sdks.Store.Behave(Conduct.Slow(25));
        var results = Buy();
        AnswerSheet(game, buys: true);
        Assert.Equal([EBuyResult.Fail], results);

        // The store keeps the receipt while it has yet to tell the game.
        var again = buysAgainMeanwhile ? Buy() : [];
        game.Seconds(30);
        Assert.Equal([EBuyResult.Fail], results);
        // A buy made in the meantime is answered with Restored: the receipt is found and no second
        // sheet is opened. The single Purchase call checked at the end confirms it.
        Assert.Equal(buysAgainMeanwhile ? [EBuyResult.Restored] : [], again);
        Assert.True(IsOwned(game) && User.NoAds);
        Assert.Equal(
            """[{"c":"Nonconsumable","is":[{"p_ct":"Nonconsumable","p_nm":"noads","p_cc":"usd"}]}]""", FileSaveUtil.Load(PurchaseHelper.FILE_NAME));
        Assert.Single(Sdks.GameAnalytics.Calls(), call => call.StartsWith("NewBusinessEvent"));
        Assert.Equal([EBuyResult.AlreadyHas], Buy());
        Assert.Single(Sdks.Store.Calls(), $"Purchase,productId:{NoAdsId}");
    });

    /// <summary>
    /// Only a minimum of three readable numbers can stop a buy; 2.0 and 1.0.x are ignored and the
    /// store's sheet opens as usual.
    /// </summary>
    [Theory]
    [InlineData("2.0.0", true)]
    [InlineData("2.0", false)]
    [InlineData("1.0.x", false)]
    public void An_outdated_version_is_asked_to_update_instead_of_buying(string minimum, bool isStopped) => Fresh.Run(game =>
    {
        Content.GameContent.Install();
        Start(game);
        AdRig.SetRemote(RemoteConfig.IAP_CIS, minimum);
        AdRig.SetRemote(RemoteConfig.USPATH_A, "https://store.invalid/linervale");
        var results = Buy();
        game.Seconds(2);
        Assert.Equal((isStopped, !isStopped), (AppUpdateNotifyManager.IsVisiblePopup, Sheet.Current is StoreSheet));

        game.Tap(Playtest.Cards.ButtonCalled(isStopped ? "Not now" : "Cancel")!.ScreenRect.Center);
        game.Seconds(1);
        // Both ways end in Fail. Putting the notice off does not go on to the store, unlike a
        // rewarded video, which pays after it.
        Assert.Equal([EBuyResult.Fail], results);
    });

    [Fact]
    public void A_subscription_carries_its_dates_and_runs_out() => Fresh.Run(game =>
    {
        const string id = "linervale.sub.usd.noads_1.99";
        Content.StandInContent.Install();
        PaymentManager.RegistSubscription([id]);
        SubscriptionInfo? bought = null;
        PaymentManager.PurchaseSubscription((_, info) => bought = info, id);
        AnswerSheet(game, buys: true);

        var record = new SubscribeInfo();
        // The record is written to JSON and read back, so the expiry date has to survive saving.
        // Only the day is compared.
        Assert.True(record.TryParseFromJson(new SubscribeInfo(EProductCategory.Subscription, EProductName.noads, store: bought).ToJson()));
        Assert.Equal((false, bought!.ExpireDate.Date), (record.IsExpired, record.ExpireDateTime.Date));
        game.Clock.Advance(TimeSpan.FromDays(31));
        // After 31 days the subscription is still found, but marked as expired. Callers must
        // therefore look at IsExpired and not just at the returned bool.
        Assert.True(PaymentManager.TryGetSubscriptionInfo(id, out var later) && later.IsExpired == true);
    });

    [Fact]
    public void A_consumable_is_sold_again_and_again_and_never_owned() => Fresh.Run(game =>
    {
        const string id = "linervale.con.usd.noadspack_0.99";
        PaymentManager.RegistConsumable([id]);
        PaymentManager.RegistAdjustConsumable(["token1"]);
        // The product is made known to the store's side before the start, and to the catalogue
        // after it. TryBuy is given only a category and a name, so it needs the catalogue to get
        // from those to the identifier.
        Start(game);
        Catalogue.TryAddItemToSet(new() { ProductId = id, AdjustToken = "token1" }, out _);
        List<EBuyResult> results = [];
        for (var time = 0; time < 2; time++)
        {
            PurchaseHelper.TryBuy(EProductCategory.Consumable, EProductName.noadspack, results.Add);
            AnswerSheet(game, buys: true);
        }

        Assert.Equal([EBuyResult.Success, EBuyResult.Success], results);
        Assert.Equal(2, Sdks.GameAnalytics.Calls().Count(call => call.Contains("amount:99,itemType:Consumable")));
        // A consumable leaves no record; one here would make the second buy come back as
        // AlreadyHas.
        Assert.Empty(FileSaveUtil.Load(PurchaseHelper.FILE_NAME));
    });

    /// <summary>Starts the app and asks, as a floor does but with the currency already fixed, whether no-ads is owned.</summary>
    private static bool Start(TestGame game)
    {
        game.StartApp();
        // Null means not answered yet, which must be kept apart from a false. Ownership is asked
        // only once the currency code is ready, and Until keeps the game running until the answer
        // arrives.
        bool? isOwned = null;
        PurchaseHelper.InitCurrencyCode(
            () => PurchaseHelper.IsPurchasedItem(EProductCategory.Nonconsumable, EProductName.noads, answer => isOwned = answer), forced: true);
        game.Until(() => isOwned is not null);
        return isOwned!.Value;
    }

    private static bool IsOwned(TestGame game)
    {
        bool? isOwned = null;
        PurchaseHelper.IsPurchasedItem(EProductCategory.Nonconsumable, EProductName.noads, answer => isOwned = answer);
        game.Until(() => isOwned is not null);
        return isOwned!.Value;
    }

    /// <summary>
    /// Returns at once, usually with an empty list that the callback fills while the game runs.
    /// Comparing it with a list of one result proves both the result and that it came once.
    /// </summary>
    private static List<EBuyResult> Buy()
    {
        List<EBuyResult> results = [];
        PurchaseHelper.TryBuy(EProductCategory.Nonconsumable, EProductName.noads, results.Add);
        return results;
    }

    /// <summary>
    /// Needs a buy already under way, as it first waits for the store's sheet. The second after the
    /// tap gives the result time to travel back to the buyer's callback.
    /// </summary>
    private static void AnswerSheet(TestGame game, bool buys, float afterSeconds = 1)
    {
        game.Until(() => Sheet.Current is StoreSheet);
        game.Seconds(afterSeconds);
        var sheet = (StoreSheet)Sheet.Current!;
        game.Tap((buys ? sheet.Buy : sheet.Dismiss).ScreenRect.Center);
        game.Seconds(1);
    }
}
