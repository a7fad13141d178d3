/*
 * Tests where goods come from and where they go: stores, the outlet, kitchen stations, a pile of
 * cups, the bin and the gate that strips the tray. Most tests put the player at a station for a
 * measured time with StandAt and then compare the stack, so the length of each visit is part of
 * what is tested.
 */
using Linervale.Content;
using Linervale.Game;
using static Linervale.Game.Pickable_Objects;

namespace Linervale.Tests;

public sealed class SupplierTests
{
    [Fact]
    public void The_ring_must_fill_in_one_visit_before_a_store_fills_the_stack() => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        var store = deck.Add(corner => corner.AddStore(Battery, default, Palette.Blue));

        deck.StandAt(store, 0.7f);
        Assert.True(store.fillerImage.Node.IsOn);
        deck.StepAway();
        Assert.False(store.fillerImage.Node.IsOn);
        // Two visits of 0.7 seconds give nothing, though 1.2 seconds in one go are enough for the
        // first battery. Progress must therefore be lost on stepping away.
        deck.StandAt(store, 0.7f);
        Assert.Empty(deck.Carried);

        game.Seconds(0.5f);
        Assert.Equal([Battery], deck.Carried);
        game.Seconds(3);
        Assert.Equal([Battery, Battery, Battery, Battery], deck.Carried);
    });

    [Fact]
    public void A_store_that_was_hidden_under_the_player_serves_the_next_visit() => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        var store = deck.Add(corner => corner.AddStore(Towel, default, Palette.Blue));
        deck.StandAt(store, 1.2f);

        // The player leaves while the store is off, so the store cannot rely on noticing the
        // departure. It has to start afresh when it is shown again, and each visit yields one
        // towel.
        store.Node.Active = false;
        deck.StepAway();
        store.Node.Active = true;
        deck.StandAt(store, 1.2f);

        Assert.Equal([Towel, Towel], deck.Carried);
    });

    [Fact]
    public void Special_objects_come_one_a_visit_and_never_two_to_a_stack() => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        var dryers = deck.Add(corner => corner.AddStore(HairDryer, new(-4, 0, 0), Palette.Pink));
        var creams = deck.Add(corner => corner.AddStore(SunsCream, new(4, 0, 0), Palette.Pink));

        deck.StandAt(dryers, 4);
        // The dryer is already on the stack, so the second store refuses and does not even show
        // its ring.
        deck.StandAt(creams, 4);

        Assert.Equal([HairDryer], deck.Carried);
        Assert.False(creams.fillerImage.Node.IsOn);
    });

    [Fact]
    public void The_outlet_stops_after_four_bundles_a_visit() => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        // Raised to six so that the limit of the visit, not the size of the stack, stops the first
        // visit at four. The second then adds only two.
        deck.Tray.Max_Objects = 6;
        var outlet = deck.Add(corner => corner.AddOutlet(ShoeBundle, default, Palette.Pink));

        deck.StandAt(outlet, 5);
        Assert.Equal(4, deck.Carried.Count());
        deck.StepAway();
        deck.StandAt(outlet, 5);
        Assert.Equal(6, deck.Carried.Count());
    });

    [Theory]
    [InlineData(Burger)]
    [InlineData(Tea)]
    [InlineData(CookedMeat)]
    public void A_kitchen_station_fills_its_counter_rests_and_makes_up_what_is_taken(Pickable_Objects kind) => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        _ = new Restaurant(deck.Floor, 20, Palette.Coral, Palette.Teal, new(1, 1, 1, 1, 1, 1));
        var station = Scene.FindAll<Producer>(includeOff: true).Single(producer => producer.Gives == kind);
        deck.Floor.Ship.Named("Building site")!.Active = false;
        // The station and the level above it are both off until bought, so both are switched on.
        station.Node.Parent!.Active = station.Node.Parent.Parent!.Active = true;

        game.Until(() => station.Stock.Count == station.Capacity && !station.IsMaking);
        // Ten idle seconds after the counter is full must add nothing, and every item must have
        // reached its full size.
        game.Seconds(10);
        Assert.Equal(station.Capacity, station.Stock.Count);
        Assert.All(station.Stock, item => Assert.Equal(1, item.Scale.X, 0.02f));

        // Goods leave from the end of the stock. This reference proves that the very same object
        // moves to the tray rather than a copy.
        var newest = station.Stock[^1];
        deck.StandAt(station, 1.2f);
        deck.StepAway();
        Assert.Equal([newest], deck.Tray.Objects);
        Assert.Equal([kind], deck.Carried);
        game.Until(() => station.Stock.Count == station.Capacity, within: 5);
    });

    [Fact]
    public void A_pile_closes_up_when_a_piece_is_pulled_out_and_takes_it_back_on_top() => Fresh.Run(game =>
    {
        var pile = new Workshop(game).Add(corner => corner.Add(new Collect_Tea
        {
            TeaCupPrefab = Items.EmptyCup,
            StackPos = corner.AddRests(Tea, Shelving.Stack(default, 2, 1)),
        }));
        var (first, second) = (Items.EmptyCup.Create(Vector3.Zero), Items.EmptyCup.Create(Vector3.Zero));
        pile.addObjects(first);
        pile.addObjects(second);

        // Pulls out the lower cup, so the second has to sink to the first rest. The first cup then
        // goes back on top, which reverses the order.
        pile.RemoveObjects(0);
        pile.addObjects(first);
        game.Seconds(5);

        Assert.Equal(pile.StackPos.Select(point => point.Position), [second.Position, first.Position]);
    });

    [Fact]
    public void The_bin_takes_the_stack_from_the_top_while_the_player_stays() => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        var bin = deck.Add(corner => corner.AddBin(default));
        deck.Carry(Coke, Tea, Burger, Towel);
        var top = deck.Tray.Objects[^1];

        // Long enough for exactly two pieces. Towel and Burger go, as they are on top, and the
        // piece taken first no longer exists.
        deck.StandAt(bin, 0.45f);
        deck.StepAway();

        Assert.Equal([Coke, Tea], deck.Carried);
        Assert.False(top.IsAlive);
    });

    [Fact]
    public void A_gate_strips_only_its_own_kinds_and_only_on_the_way_out() => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        // The batteries lie at both ends of the stack with Coke between them, so the gate has to
        // search all of it and not only the top.
        var gate = deck.Add(corner => corner.Trigger(2, 2).Add(new ClearTrayController { objectsToRemove = [Battery, BowlingBall] }));
        deck.Carry(Battery, BowlingBall, Coke, Battery);

        deck.StandAt(gate, 1);
        // A whole second inside the gate takes nothing; the stripping happens on leaving.
        Assert.Equal(4, deck.Carried.Count());
        deck.StepAway();
        Assert.Equal([Coke], deck.Carried);
    });
}
