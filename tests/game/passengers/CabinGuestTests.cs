/*
 * Plays the cabin deck's check-in desk: how a guest gets a key, sleeps, pays and leaves, and what
 * a VIP does to a cabin already in use. Ordinary guests go through NextAtDesk and CheckIn, VIPs
 * through WaitingVip and Invite, and both paths end in HandKeyTo. That helper leaves the player
 * standing at the desk, so a test that needs the desk unattended must call StepAway.
 */
using Linervale.Game;
using static Linervale.Tests.Aboard;

namespace Linervale.Tests;

public sealed class CabinGuestTests
{
    private static RoomsArea Deck => Scene.Require<RoomsArea>();

    private static RoomParent FirstCabin => Deck.roomParents[0];

    [Fact]
    public void A_key_takes_an_unbroken_second_and_the_next_guest_gets_none_while_the_cabin_is_taken_or_dirty() => Fresh.Run(game =>
    {
        game.Board(1);
        var guest = NextAtDesk(game);
        // Two stays of 0.8 seconds add up to 1.6, more than the second a key takes, so the empty
        // takings show that the count starts over after a break.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Attend(guest);
            game.Seconds(0.8f);
            StepAway();
            game.Seconds(0.1f);
        }

        Assert.Empty(Takings(Deck));

        CheckIn(game);
        // The player is still at the desk after CheckIn, so this guest is attended throughout and
        // only the state of the cabin keeps the key from it.
        var next = NextAtDesk(game);
        game.Until(() => !guest.IsAlive);

        Assert.Equal([2, 10], Takings(Deck));
        Assert.Equal((room_state.Dirty, true), (Deck.room_states[0], FirstCabin.CleanSign.Active));
        Assert.Null(next.roomParent);
    });

    [Fact]
    public void A_guest_finds_a_bed_that_an_upgrade_moves_during_its_last_step() => Fresh.Run(game =>
    {
        game.Board(1);
        var guest = CheckIn(game);
        var shifter = FirstCabin.Node.InChildren<Objects_Shifter>(includeOff: true)!;
        // At under 0.25 from the bed the guest is on its last step, so it has to notice the move
        // with hardly any walk left.
        game.Until(() => Vector3.Distance(guest.Node.Position, FirstCabin.Bed.Position) < 0.25f);

        FirstCabin.Bed.Position = shifter.shiftPositions[0].Position;

        game.Until(() => PoseOf(guest) == Animation_State.Sleeping_In_Room, within: 2);
    });

    /// <summary>
    /// Floor 3 pays 28 times what floor 1 does: 2 becomes 56 and 10 becomes 280.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2, 2, 10 })]
    [InlineData(3, new[] { 56, 56, 280 })]
    public void A_leaving_guest_queues_until_a_machine_is_stocked_and_pays_for_what_it_takes(int floor, int[] notes) => Fresh.Run(game =>
    {
        game.BoardQuiet(floor, isStaffed: false);

        // The first guests come before the floor's toilets are restored, and have no group to go to.
        GuestsOf(Deck).ForEach(early => early.Node.Destroy());
        // The destroyed guests held places in the line, which are freed by hand here so that a new
        // guest can step up.
        Deck.linePoints.ForEach(place => Deck.Queue.Mark(place, seat_state.Empty));
        var guest = CheckIn(game);
        StepAway();
        game.Seconds(60);
        Assert.True(guest.IsAlive);

        var stock = Scene.FindAll<RefillMachine>().SelectMany(machine => machine.Slots).ToList();
        stock.SetActive(true);
        game.Until(() => !guest.IsAlive);

        // One slot going empty means that the guest took a single item from all the machines
        // together.
        Assert.Single(stock, slot => !slot.Active);
        Assert.Equal(notes, Takings(Deck));
        // The desk line is left out because new guests keep standing there; the other places must
        // have been given back.
        Assert.DoesNotContain(seat_state.Occupied, Deck.AllPlaces.Where(row => row != Deck.Queue).SelectMany(row => row.States));
    });

    /// <summary>
    /// A fifth of 300 is 60, which is raised to 100. A fifth of 1004 is 200.8, which is paid as
    /// 200.
    /// </summary>
    [Theory]
    [InlineData(300, 100)]
    [InlineData(1004, 200)]
    public void A_hair_dryer_earns_a_fifth_of_the_dearest_purchase_but_at_least_a_hundred(int dearest, int tip) => Fresh.Run(game =>
    {
        MainCanvasController.firstTimeDryerRequested = 0;
        game.Board(1);
        GameManager.setLastMaximumPurchase(1, dearest);
        var stand = MainCanvasController.instance.hairDryerMat!;
        Assert.False(stand.Active);

        var guest = CheckInAskingGuest(game);
        Assert.True(stand.Active);
        // Read just before the dryer is handed over, so the difference afterwards is the tip
        // alone.
        var coins = GameManager.getCoins(1);

        Carry(Pickable_Objects.HairDryer);
        StandAt(guest.Node.Position);
        game.Until(() => !MainCanvasController.isSpecialObjectRequested, within: 1);

        Assert.Equal(coins + tip, GameManager.getCoins(1));
        Assert.Empty(Tray.Objects);
        Assert.False(stand.Active);
    });

    [Fact]
    public void A_VIP_whom_nobody_invites_leaves_after_two_minutes_without_paying() => Fresh.Run(game =>
    {
        game.Board(1);
        var vip = WaitingVip(game);
        // Of 120 seconds 59.5 are left, shown as 00:59 because the fraction is dropped. The next
        // 60 seconds take the wait past its end.
        game.Seconds(60.5f);
        Assert.Equal("00:59", Deck.vIP_Timer_ui.timerText.Text);

        game.Seconds(60);
        Assert.False(Deck.vIP_Timer_ui.Node.Active);
        game.Until(() => !vip.IsAlive, within: 15);
        Assert.Empty(Scene.FindAll<MoneyCollectEffect>());
    });

    [Fact]
    public void A_VIP_puts_out_the_guest_in_the_first_cabin_whose_request_and_hint_end_with_it() => Fresh.Run(game =>
    {
        game.Board(1);
        var guest = CheckInAskingGuest(game);
        var line = Deck.tutorial_Controller.line.Node;
        // Waits until the hint line is showing and the camera is back on the player, so that there
        // is a live hint for the VIP to end.
        game.Until(() => line.Active && GameManager.instance.FollowCamera.Follow_Player);

        var vip = Invite(game, WaitingVip(game));
        Assert.False(guest.IsAlive);
        Assert.Equal((false, false, false), (MainCanvasController.isSpecialObjectRequested, line.Active, FirstCabin.is_dirty));
        Assert.All(GameManager.instance.buttons, button => Assert.True(button.Interactable));

        game.Until(() => PoseOf(vip) == Animation_State.Sleeping_In_Room);
        // The VIP's note belongs to no cash pile, which tells it apart from the money of ordinary
        // guests.
        Assert.Contains(Scene.FindAll<MoneyCollectEffect>(), note => note.cashPile is null);
        Assert.Empty(FirstCabin.roomHelper.tasks);
    });

    [Fact]
    public void A_guest_who_loses_its_cabin_while_still_at_the_desk_gives_up_its_place_in_the_line() => Fresh.Run(game =>
    {
        game.Board(1);
        var guest = NextAtDesk(game);
        Attend(guest);
        // Waits only for the cabin to be assigned, not for state 2 as HandKeyTo does, so the guest
        // is caught before it walks off.
        game.Until(() => guest.roomParent is not null);
        StepAway();

        Invite(game, WaitingVip(game));

        // If the evicted guest kept its place, it would still be the one asking for a key here.
        Assert.NotSame(guest, NextAtDesk(game));
    });

    [Fact]
    public void A_VIP_leaves_alone_a_guest_who_is_already_on_its_way_out() => Fresh.Run(game =>
    {
        game.Board(1);
        var vip = WaitingVip(game);
        var guest = CheckIn(game);
        // The cabin turns dirty when its guest is done with it but still on board, so the VIP
        // takes over a room whose last guest has yet to pay in full.
        game.Until(() => Deck.room_states[0] == room_state.Dirty);

        Invite(game, vip);
        Assert.True(guest.Node.IsOn);
        Assert.Equal((room_state.Occupied, false), (Deck.room_states[0], FirstCabin.CleanSign.Active));

        game.Until(() => !guest.IsAlive);
        Assert.Equal([2, 10], Takings(Deck));
    });

    private static Ai_Controller NextAtDesk(TestGame game)
    {
        Ai_Controller? guest = null;
        // VIPs ask for a key too, so they are filtered out to find the next ordinary guest.
        game.Until(() => (guest = GuestsOf(Deck).Find(guest => !guest.isVIP && guest.IsAsking(Canvas_Images.Key))) is not null);
        return guest!;
    }

    private static Ai_Controller CheckIn(TestGame game) => HandKeyTo(game, NextAtDesk(game));

    private static Ai_Controller CheckInAskingGuest(TestGame game)
    {
        // Moves the play clock to the point where a special request is due, so the guest checked
        // in next makes it.
        MainCanvasController.PlayTimer = Utils.TimeIntervalForSpecialObject;
        var guest = CheckIn(game);
        game.Until(() => guest.IsAsking(Canvas_Images.HairDryer));
        return guest;
    }

    private static Ai_Controller WaitingVip(TestGame game)
    {
        var vip = Deck.instatiate_VIP()!.Require<Ai_Controller>();
        game.Until(() => vip.IsAsking(Canvas_Images.Key));
        return vip;
    }

    private static Ai_Controller Invite(TestGame game, Ai_Controller vip)
    {
        // Has to be set before the player attends, since a VIP without an invitation waits out its
        // timer and leaves.
        vip.is_invited = true;
        return HandKeyTo(game, vip);
    }

    private static Ai_Controller HandKeyTo(TestGame game, Ai_Controller guest)
    {
        Attend(guest);
        // The limit is the one-second hold plus a small margin, so a slower handover fails here.
        game.Until(() => guest.Current_State == 2, within: 1.2f);
        return guest;
    }
}
