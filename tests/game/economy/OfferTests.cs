/*
 * Plays through the offers that pay for a watched video: money bags, hover boards, VIP invitations
 * and offline income. The steps come from AdsBuild: BoardWithAds starts the floor, StandOn walks
 * to an offer, Press answers its popup and Watch sees the video out or closes it early.
 * Sdks.Mediation.Behave changes how the video service acts from then on. The tests compare coins
 * before and after, to show that one video earns one reward.
 */
using Linervale.Game;
using Linervale.Playtest;
using Velmora.Quayrun.Ads;
using Velmora.Sdk;

namespace Linervale.Tests;

public sealed class OfferTests
{
    /// <summary>
    /// The bag pays the largest purchase cut to a whole hundred, but at least 100: 2150 gives 2100
    /// and 99 gives 100.
    /// </summary>
    [Theory]
    [InlineData(99, 100)]
    [InlineData(2150, 2100)]
    public void A_money_bag_pays_once_and_only_for_a_whole_video(int largestPurchase, int reward) => Fresh.Run(game =>
    {
        game.BoardWithAds();
        GameManager.setLastMaximumPurchase(1, largestPurchase);
        var bag = game.StandOn<moneyBagController>();
        var popup = GameManager.instance.MoneyBagUi!.Require<PowerUpController>();
        var coins = GameManager.getCoins(1);
        Assert.Equal($"+{reward}", popup.Reward_Money_Text!.Text);

        game.Press("CLAIM");
        game.Watch(toTheEnd: false);
        // The video was closed after one second, so the offer must stay open for another try and
        // pay nothing.
        Assert.True(popup.IsOn && bag.IsAlive);
        Assert.Equal(coins, GameManager.getCoins(1));

        game.Press("CLAIM");
        // A second acceptance arrives while the first is waiting for its video; the coins below
        // must still rise by a single reward.
        popup.collectMoneyBag(PowerUpController.Accept);
        game.Watch();
        game.Seconds(10);
        Assert.False(popup.IsOn || bag.IsAlive || Application.IsPaused);
        Assert.Equal(coins + reward, GameManager.getCoins(1));
        // Watch ends with one second of play and ten more follow, so a timer that restarted with
        // the payment stands between 10 and 11.
        Assert.InRange(GameManager.RV_Timer_for_moneyBag, 10, 11);
    });

    [Fact]
    public void An_offer_accepted_while_another_waits_for_its_video_does_not_take_that_video_away() => Fresh.Run(game =>
    {
        game.BoardWithAds();
        game.StandOn<moneyBagController>();
        var coins = GameManager.getCoins(1);
        // The delay leaves time to decline the bag and accept a ride before the bag's video turns
        // up.
        Sdks.Mediation.Behave(Conduct.Slow(8));
        game.Press("CLAIM");
        game.Press("No thanks");
        game.StandOn<HoverBoardUnlocker>();
        game.Press("RIDE");
        game.Watch();
        // The video belongs to the bag that asked first, even though its popup was declined
        // meanwhile; the ride has earned nothing yet.
        Assert.Equal((coins + 100, false), (GameManager.getCoins(1), GameManager.isHoverBoardActive));

        Sdks.Mediation.Behave(Conduct.Normal);
        game.Until(() => AdsHelper.RewardedVideo.IsAdReady);
        game.Press("RIDE");
        game.Watch();
        Assert.True(GameManager.isHoverBoardActive);
    });

    [Fact]
    public void A_declined_offer_asks_again_at_the_next_stop_and_goes_only_when_stale_and_unseen() => Fresh.Run(game =>
    {
        game.BoardWithAds();
        var bag = game.StandOn<moneyBagController>();
        var (popup, place) = (GameManager.instance.MoneyBagUi!, bag.Node.Position);
        game.Press("No thanks");
        // Forty seconds make the bag stale, but the player is still standing at it, so it stays
        // and does not ask again by itself.
        game.Seconds(40);
        Assert.True(bag.IsAlive && !popup.IsOn);

        // Stepping three units off and back counts as a new stop and brings the popup up again.
        game.StandAt(place + new Vector3(3, 0, 0));
        game.StandAt(place);
        game.Press("No thanks");
        // Sixty units away the bag is out of sight as well as stale, and now it may go.
        game.StandAt(place + new Vector3(0, 0, 60));
        game.Until(() => !bag.IsAlive, within: 5);
        Assert.True(GameManager.isRV_Enabled_for_moneyBag);
    });

    [Fact]
    public void An_earned_ride_goes_on_across_floors_and_no_board_is_offered_until_it_ends() => Fresh.Run(game =>
    {
        game.BoardWithAds();
        // The purchase does not replace the video for a ride: Watch below still waits for one.
        GameManager.NoAdsPurchased = 1;
        game.StandOn<HoverBoardUnlocker>();
        game.Press("RIDE");
        game.Watch();
        game.Seconds(30);
        Assert.Null(Scene.Find<HoverBoardUnlocker>());

        Scene.Load(FloorFacts.Of(2).SceneIndex);
        game.Seconds(2);
        Assert.True(GameManager.instance.player.is_Riding_Hover_Board);
        // A ride lasts 180 seconds. Of these, 1 passed in Watch, 30 before the change of floor and
        // 2 after it, which leaves 147, or 02:27.
        Assert.Equal("02:27", Scene.Require<HoverBoardTimer>().timerText.Text);
        game.DismissSheetsUntil(() => !GameManager.instance.player.is_Riding_Hover_Board, within: 170);
        Assert.True(GameManager.isRV_Enabled_for_hoverboard);
    });

    [Fact]
    public void A_ride_runs_out_on_the_other_ship_too_so_that_boards_are_offered_again() => Fresh.Run(game =>
    {
        game.BoardWithAds(hasThirdRoom: false);
        GameManager.startHoverBoard();
        Scene.Load(FloorFacts.All[^1].SceneIndex);
        // One second more than a whole ride.
        game.Seconds(181);
        Assert.Equal((2, false), (GameManager.SHIP_INDEX, GameManager.isHoverBoardActive));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_vip_gets_a_cabin_for_a_video_and_loses_no_patience_while_the_invitation_is_open(bool invites) => Fresh.Run(game =>
    {
        game.BoardWithAds(hasThirdRoom: false);
        var deck = Scene.Require<RoomsArea>();
        deck.instatiate_VIP();
        game.Until(() => deck.vIP_Timer_ui.IsOn);
        // The invitation opens when the player stands within the VIP's trigger, so its centre is
        // brought down to the floor and used as the place to stand.
        game.StandAt(Volumes.Trigger(deck.vip!)!.Value.Center.AtHeight(0));
        Assert.True(deck.vip_UI.IsOn);

        var patience = deck.vip!.vip_timer;
        game.Seconds(5);
        Assert.Equal(patience, deck.vip.vip_timer);

        game.Press(invites ? "INVITE" : "No thanks");
        if (invites)
            game.Watch();

        // An invited VIP leaves the waiting state for a cabin, and a declined one when patience
        // runs out, so the limit has to outlast the whole patience timer.
        game.Until(() => deck.vip.Current_State > 1, within: 125);
        Assert.Equal(invites, deck.roomParents[0].ai_in_room == deck.vip);
        Assert.False(deck.vip_UI.IsOn || deck.vIP_Timer_ui.IsOn);
    });

    [Theory]
    [InlineData(true, 200, 24)]
    [InlineData(false, 100, 20)]
    public void Videos_double_and_upgrade_the_offline_income(bool toTheEnd, int collected, int rate) => Fresh.Run(game =>
    {
        game.BoardWithAds(hasThirdRoom: false);
        GameManager.setCurrentOfflineIncomeRate(1, 20);
        GameManager.instance.Open_Ship_Map();
        game.Seconds(4);
        // Only the clock jumps ahead; no hour of play is simulated, so the income comes from
        // comparing times.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Until(() => AdsHelper.RewardedVideo.IsAdReady);
        game.Frames(2);
        var (card, coins) = (Scene.Require<OfflineIncomeUI_Manager>(), GameManager.getCoins(1));

        game.Tap(card.twoXButtonAvailable.Require<Button>().ScreenRect.Center);
        // Collecting plainly while the doubling video is pending must not add a payment of its
        // own: the hour brings 200 after a whole video and 100 after a broken one, not the sum of
        // both.
        card.collect(is2X: false);
        game.Watch(toTheEnd);
        Assert.Equal(coins + collected, GameManager.getCoins(1));

        game.Seconds(10);
        game.Tap(card.upgradeAvailableButton.Require<Button>().ScreenRect.Center);
        game.Watch(toTheEnd);
        // Only a whole video raises the rate, from 20 to 24.
        Assert.Equal(rate, GameManager.getCurrentOfflineIncomeRate(1));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_that_never_comes_pays_nothing_and_can_be_declined(bool isSilent) => Fresh.Run(game =>
    {
        game.BoardWithAds();
        game.StandOn<moneyBagController>();
        var coins = GameManager.getCoins(1);
        Sdks.Mediation.Behave(isSilent ? Conduct.Silent : Conduct.Failing);
        game.Press("CLAIM");
        game.Seconds(10);
        game.Press("No thanks");
        game.Seconds(1);
        // Declining must also give the joystick back, since a request without an answer could
        // otherwise hold the player for good.
        Assert.True(Hand.CanSteer(GameManager.instance.player.joystick));
        Assert.Equal(coins, GameManager.getCoins(1));
    });
}
