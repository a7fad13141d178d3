/*
 * Follows seafood from the catcher through the kitchen to the waiter's order. OpenRestaurant puts
 * the unlocked restaurant on the workshop's floor, and HireWaiter adds a working waiter on top of
 * that and clears the guests away. The tests carry fish to the kitchen or fill the waiter's tray,
 * then compare counters, piles, animations and the stops along the waiter's way.
 */
using Linervale.Content;
using Linervale.Game;
using static Linervale.Game.Pickable_Objects;

namespace Linervale.Tests;

public sealed class SeafoodTests
{
    [Fact]
    public void The_claw_rests_over_a_full_counter_and_makes_up_what_is_taken() => Fresh.Run(game =>
    {
        var deck = OpenRestaurant(game);
        var catcher = Scene.Require<Fish_Catcher>();
        var arm = catcher.catcher_Machine_Arm.Node.Require<Animator>();
        game.Seconds(20);
        // With six fish on the counter the arm's animator is off. Taking four must start it again,
        // and it stops once they are replaced.
        Assert.Equal(("6/6", false), (catcher.fish_count_text.Text, arm.Enabled));

        deck.StandAt(catcher, 3.5f);
        deck.StepAway();
        Assert.Equal([Fish, Fish, Fish, Fish], deck.Carried);
        Assert.True(arm.Enabled);

        game.Seconds(12);
        Assert.Equal(("6/6", false), (catcher.fish_count_text.Text, arm.Enabled));
    });

    /// <summary>
    /// Four trips bring twelve fish: six end up as dishes on the counter, five stay in the raw pile
    /// and one is left to the player. The lobster was on the stack from the start and is never
    /// accepted.
    /// </summary>
    [Fact]
    public void A_kitchen_takes_its_own_kind_until_counter_and_pile_are_full_and_leaves_the_player_the_rest() => Fresh.Run(game =>
    {
        var deck = OpenRestaurant(game);
        var kitchen = Scene.Require<Seafood_controller>();
        deck.Carry(Lobster);
        for (var trip = 0; trip < 4; trip++)
        {
            deck.Carry(Fish, Fish, Fish);
            deck.StandAt(kitchen.collectRawSeafood, 10);
            deck.StepAway();
        }

        Assert.Equal((6, 5), (kitchen.Current_Seafood_Count, kitchen.RawSeafood.Count));
        Assert.Equal([Lobster, Fish], deck.Carried);
    });

    [Fact]
    public void A_table_upgraded_in_mid_chop_loses_no_dish_and_leaves_no_chef_chopping() => Fresh.Run(game =>
    {
        var deck = OpenRestaurant(game);
        var kitchen = Scene.Require<Seafood_controller>();
        var firstChef = kitchen.chefAnim;
        deck.Carry(Fish, Fish);
        deck.StandAt(kitchen.collectRawSeafood, 1);
        game.Until(() => firstChef.State.Name == "Chop");

        // Switching the upgrade on puts another chef in chefAnim while the first is chopping. Both
        // dishes must still be finished, and the first chef has to end in Stir as well.
        Scene.Find<Upgrade_Food_table>(includeOff: true)!.Node.Active = true;
        game.Until(() => kitchen.chefAnim != firstChef && kitchen.chefAnim.State.Name == "Chop");
        game.Seconds(3);

        Assert.Equal(2, kitchen.Current_Seafood_Count);
        Assert.Equal(("Stir", "Stir"), (firstChef.State.Name, kitchen.chefAnim.State.Name));
    });

    [Fact]
    public void A_dish_comes_to_rest_on_the_slot_of_one_that_was_taken_during_its_flight() => Fresh.Run(game =>
    {
        var deck = OpenRestaurant(game);
        var kitchen = Scene.Require<Seafood_controller>();
        deck.Carry(Fish, Fish);
        deck.StandAt(kitchen.collectRawSeafood, 1);
        // The second dish now belongs to position 1 but is still on its way there.
        game.Until(() => kitchen.Positions[1].Children.Count > 0);

        // A full ring makes the kitchen hand over the first dish within the short visit. The
        // second then has to land on position 0 instead.
        kitchen.fillerImage.Fill = 1;
        deck.StandAt(kitchen, 0.2f);
        deck.StepAway();

        Assert.Equal(kitchen.Positions[0].Position, Assert.Single(kitchen.Stock).Position);
    });

    /// <summary>
    /// An empty tray needs the whole round, raw fish saves the tank, and a cooked fish goes
    /// straight to the guest. Four lobsters leave no room for a fish, so the bin comes first.
    /// </summary>
    [Theory]
    [InlineData(new Pickable_Objects[0], "tank drop pass guest")]
    [InlineData(new[] { Fish }, "drop pass guest")]
    [InlineData(new[] { CookedLobster, CookedFish }, "guest")]
    [InlineData(new[] { Lobster, Lobster, Lobster, Lobster }, "bin tank drop pass guest")]
    public void What_the_waiter_carries_decides_its_way_to_a_fish_order(Pickable_Objects[] carried, string way) => Fresh.Run(game =>
    {
        var (deck, waiter) = HireWaiter(game);
        var guest = deck.Floor.Ship.Child("Guest", new(0, 0, 15));
        (string Name, Node Point)[] stops =
            [("bin", waiter.trashPos), ("tank", waiter.fishTank), ("drop", waiter.fishDrop), ("pass", waiter.cookedFishCollector), ("guest", guest)];
        var stoodAt = new List<string>();
        deck.Give(waiter.tray, carried);

        // Put at the front so that it is served before any task already in the list.
        waiter.tasks.Insert(0, new(HelperTasks.Fish, guest.Position));
        game.Until(() =>
        {
            // Runs on every check of the wait and notes each stop the waiter is at. Standing still
            // repeats a name, which Distinct removes below.
            stoodAt.AddRange(stops.Where(stop => Utils.distanceXY(stop.Point.Position, waiter.Node.Position) < 0.01f).Select(stop => stop.Name));
            return stoodAt.Contains("guest");
        });

        Assert.Equal(way, string.Join(' ', stoodAt.Distinct()));
        Assert.Contains(CookedFish, Workshop.KindsOn(waiter.tray));
    });

    [Fact]
    public void A_waiter_is_rid_of_the_catch_that_a_full_pile_has_no_room_for() => Fresh.Run(game =>
    {
        var (deck, waiter) = HireWaiter(game);
        var kitchen = Scene.Require<Seafood_controller>();
        // Stops the cooking, so that the pile cannot shrink during the test.
        kitchen.Enabled = false;
        // Starting from 1 leaves room for exactly one fish. Of the waiter's three, one goes on the
        // pile and the other two must be got rid of.
        for (var i = 1; i < kitchen.Max_Seafood; i++)
            kitchen.collectRawSeafood.addObjects(Items.Of(Fish).Create(waiter.fishDrop.Position));
        deck.Give(waiter.tray, Fish, Fish, Fish);

        waiter.tasks.Insert(0, new(HelperTasks.Fish, default));
        game.Until(() => waiter.tray.Objects.Count == 0, within: 15);

        Assert.Equal(kitchen.Max_Seafood, kitchen.RawSeafood.Count);
    });

    private static (Workshop, SeaFoodHelper) HireWaiter(TestGame game)
    {
        var deck = OpenRestaurant(game);
        // Real guests would place orders of their own and send the waiter elsewhere.
        Scene.FindAll<Ai_Controller>().ForEach(guest => guest.Node.Destroy());
        var waiter = Scene.Find<SeaFoodHelper>(includeOff: true)!;
        waiter.Node.Active = waiter.Node.Parent!.Active = true;
        return (deck, waiter);
    }

    private static Workshop OpenRestaurant(TestGame game)
    {
        var deck = new Workshop(game);
        _ = new SeafoodRestaurant(deck.Floor, 20, new(1, 1, 1, 1, 1, 1, 1));
        var entrance = deck.Floor.Tutorial.restaurantAreaUnlocker!;
        // Stored before the entrance is switched on, so that the unlocker finds the area already
        // bought when it wakes.
        Preferences.SetInt(entrance.Require<Unlock_Pool>().PREF_KEY, 1);
        entrance.Active = true;
        game.Seconds(0.5f);
        return deck;
    }
}
