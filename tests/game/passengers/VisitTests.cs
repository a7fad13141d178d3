/*
 * Runs whole visits to the decks' attractions and checks what guests pay, what they take and what
 * state they leave behind. BoardQuiet opens one area with or without staff; LetOneIn and Fill then
 * bring in known guests, so the takings can be compared note by note. Where staff are present they
 * do the serving, and in the unstaffed tests the test stocks racks or carries items itself.
 */
using Linervale.Game;
using static Linervale.Game.Pickable_Objects;
using static Linervale.Tests.Aboard;

namespace Linervale.Tests;

public sealed class VisitTests
{
    private const float Patience = 200;

    /// <summary>
    /// The array lists separate notes in order, so the cinema's 15 and 20 are two payments, not a
    /// total of 35.
    /// </summary>
    [Theory]
    [InlineData(1, Area.SeaFoodRestaurantArea, new[] { 15 })]
    [InlineData(1, Area.CinemaArea, new[] { 15, 20 })]
    [InlineData(1, Area.CinemaRestaurantArea, new[] { 20 })]
    [InlineData(2, Area.PoolRestaurant, new[] { 75 })]
    [InlineData(2, Area.Disco, new[] { 10 })]
    [InlineData(2, Area.Casino, new[] { 50 })]
    [InlineData(3, Area.Restaurant, new[] { 560 })]
    [InlineData(3, Area.ShopArea, new[] { 420, 420 })]
    [InlineData(3, Area.Yoga, new[] { 420 })]
    [InlineData(3, Area.Gym, new[] { 420 })]
    [InlineData(3, Area.Bowling, new[] { 420 })]
    public void A_guest_whom_the_staff_serve_pays_its_dues_leaves_and_gives_its_places_back(int floor, Area kind, int[] notes) => Fresh.Run(game =>
    {
        var area = game.BoardQuiet(floor, kind, isStaffed: true);
        var guest = game.LetOneIn(area);

        game.Until(() => !guest.IsAlive, Patience);
        Assert.Equal(notes, Takings(area));

        // The seat can become free later than the guest disappears, as staff may still have to
        // clean it.
        game.Until(() => area.Seats.IsFree(0));
        Assert.DoesNotContain(seat_state.Occupied, area.AllPlaces.SelectMany(row => row.States));
    });

    [Theory]
    [InlineData(CasinoMachine.Roulette)]
    [InlineData(CasinoMachine.BlackJack)]
    public void Gamblers_play_one_game_at_a_table_and_leave_their_seats_to_be_cleaned(CasinoMachine table) => Fresh.Run(game =>
    {
        var casino = (CasinoArea)game.BoardQuiet(2, Area.Casino, isStaffed: true);
        var seats = casino.SeatsOf(table);
        var gamblers = game.Fill(casino, seats.Points);

        game.Until(() => !seats.States.Contains(seat_state.Occupied), Patience);
        // Checked the moment nobody is seated any more. A seat already clean would mean that a
        // gambler had left before the others.
        Assert.All(seats.States, state => Assert.Equal(seat_state.Dirty, state));

        game.Until(() => !gamblers.Exists(guest => guest.IsAlive) && seats.FreeCount == seats.Count);
        Assert.Equal([25, 25, 25, 25], Takings(casino));
    });

    [Fact]
    public void A_diner_takes_only_the_topmost_of_what_it_ordered_and_withdraws_the_order() => Fresh.Run(game =>
    {
        var restaurant = (RestaurantArea)game.BoardQuiet(3, Area.Restaurant, isStaffed: false);
        // With the other three products locked, cola is the only thing the diner can order.
        restaurant.isBurgerUnlocked = restaurant.isMeatUnlocked = restaurant.isTeaUnlocked = false;
        var guest = game.LetOneIn(restaurant);
        game.Until(() => guest.IsAsking(Canvas_Images.Coke));

        Carry(Tea);
        StandAt(guest.Node.Position);
        game.Seconds(1);
        // Tea is not what was ordered, so the task must still stand after a second beside the
        // guest.
        Assert.Equal([new(HelperTasks.Coke, guest.current_Seat_Obj.Position)], restaurant.restaurantHelper.tasks);

        Carry(Coke, Burger, Coke);
        game.Seconds(1);
        // The tray held Tea, Coke, Burger, Coke from the bottom up. The diner takes the upper
        // cola, and the lower one stays although it matches as well.
        Assert.Equal([Tea, Coke, Burger], Workshop.KindsOn(Tray));
        Assert.Empty(restaurant.restaurantHelper.tasks);
        Assert.True(guest.Hand(ObjectsInHand.Coke).Active);
    });

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    public void Two_shoppers_at_one_rack_take_an_item_each_and_the_loser_of_the_last_is_served_too(int stock, int left) => Fresh.Run(game =>
    {
        var shop = (ShopArea)game.BoardQuiet(3, Area.ShopArea, isStaffed: false);
        var shoppers = game.Fill(shop, shop.Seats.Points[..2]);
        // Both shoppers must be waiting before any stock appears, so that they go for the rack
        // together.
        game.Until(() => shop.shopHelper.tasks.Count(task => task.task == HelperTasks.TShirtFill) == 2);

        var rack = Scene.Require<TShirtRack_Collector>();
        rack.Slots[..stock].SetActive(true);
        // With a stock of 1 both must still reach the counter, so the one who misses the last
        // shirt may not be left waiting.
        game.Until(() => shoppers.TrueForAll(guest => guest.IsAsking(Canvas_Images.Counter)));

        Assert.Equal(left, rack.Slots.Count(slot => slot.Active));
        Assert.DoesNotContain(shop.shopHelper.tasks, task => task.task == HelperTasks.TShirtFill);
    });

    [Fact]
    public void A_bowler_lets_go_of_each_of_its_two_balls() => Fresh.Run(game =>
    {
        var alley = game.BoardQuiet(3, Area.Bowling, isStaffed: false);
        var guest = game.LetOneIn(alley);
        var rack = guest.current_Seat_Obj.Parent!.InChildren<Rack>()!;
        rack.Slots.SetActive(true);

        game.Until(() => guest.Current_State == 2);
        // The first ball must be out of the hand by state 2, or it would still be held when the
        // second is picked up.
        Assert.False(guest.Hand(ObjectsInHand.BowlingBall).Active);

        game.Until(() => !guest.IsAlive);
        // Nobody restocks the rack without staff, so the two missing balls are the two the bowler
        // took.
        Assert.Equal(rack.Slots.Count - 2, rack.Count);
    });
}
