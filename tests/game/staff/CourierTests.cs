/*
 * Checks how staff who carry goods choose their route: to a store, to the bin, to the task or
 * home. Each test puts workers into a Workshop, mostly a waiter from Hire, then adds or clears
 * tasks by hand and looks at the tray on arrival. The position and tray contents together show
 * which way the worker went, since the route itself is not recorded.
 */
using Linervale.Content;
using Linervale.Game;
using static Linervale.Game.Pickable_Objects;

namespace Linervale.Tests;

public sealed class CourierTests
{
    private static readonly Vector3 Table = new(6, 0, 14);

    [Fact]
    public void A_waiter_fetches_what_it_lacks_takes_it_to_the_task_and_goes_home_with_the_rest() => Fresh.Run(game =>
    {
        var waiter = Hire(new Workshop(game));
        waiter.tasks.Add(new(HelperTasks.Tea, Table));

        game.Until(() => IsAt(waiter, Table));
        // One tea is ordered, but the waiter fills its tray, which holds four before any upgrade.
        Assert.Equal([Tea, Tea, Tea, Tea], Workshop.KindsOn(waiter.tray));
        Assert.True(waiter.Anim.GetBool("HasBoxes"));

        waiter.tasks.Clear();
        game.Until(() => IsAt(waiter, waiter.starting_position));
        Assert.Equal(4, waiter.tray.Objects.Count);
    });

    /// <summary>
    /// A cola on the tray is enough to go straight to the table. With one burger there is room for
    /// three colas. A full tray without cola has to be emptied first, so four colas arrive and
    /// nothing else.
    /// </summary>
    [Theory]
    [InlineData(new[] { Burger, Coke }, new[] { Burger, Coke })]
    [InlineData(new[] { Burger }, new[] { Burger, Coke, Coke, Coke })]
    [InlineData(new[] { Burger, Tea, Tea, Tea }, new[] { Coke, Coke, Coke, Coke })]
    public void What_a_waiter_carries_decides_its_way_to_a_cola_order(Pickable_Objects[] before, Pickable_Objects[] onArrival) => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        var waiter = Hire(deck);
        deck.Give(waiter.tray, before);

        waiter.tasks.Add(new(HelperTasks.Coke, Table));
        game.Until(() => IsAt(waiter, Table));

        Assert.Equal(onArrival, Workshop.KindsOn(waiter.tray));
    });

    [Fact]
    public void A_withdrawn_task_ends_a_walk_at_once_but_not_a_wait() => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        var waiter = Hire(deck);
        deck.Give(waiter.tray, Coke);
        waiter.tasks.Add(new(HelperTasks.Coke, Table));
        // One second is too short to reach the table, so the task is withdrawn in mid-walk.
        game.Seconds(1);
        waiter.tasks.Clear();
        game.Frames(2);
        Assert.True(waiter.is_free);

        waiter.tasks.Add(new(HelperTasks.Coke, Table));
        game.Until(() => IsAt(waiter, Table));
        waiter.tasks.Clear();
        game.Seconds(1);
        // Once at the table the waiter finishes its wait even without a task: still busy after 1
        // second, free by 1.5.
        Assert.False(waiter.is_free);
        game.Seconds(0.5f);
        Assert.True(waiter.is_free);
    });

    [Fact]
    public void An_item_that_no_longer_exists_does_not_count_as_carried() => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        var waiter = Hire(deck);
        deck.Give(waiter.tray, Coke);
        // The destroyed item must not pass for a cola, yet its entry still takes up one of the
        // four tray places, so three new ones are fetched.
        waiter.tray.Objects[0].Destroy();
        game.Frames();

        waiter.tasks.Add(new(HelperTasks.Coke, Table));
        game.Until(() => IsAt(waiter, Table));

        Assert.Equal(3, waiter.tray.Objects.Count(item => item.IsAlive));
        Assert.Equal(3, waiter.ObjectInHand(Coke));
    });

    [Fact]
    public void A_towel_attendant_tops_up_before_every_delivery_and_waits_behind_a_task_it_cannot_serve() => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        var attendant = deck.Add(corner => corner.AddStaff("Attendant", Uniforms.Attendant, default, agent => new JacuzziHelper
        {
            Agent = agent,
            jacuzziArea = new() { instantiatePoint = corner, departPoint = corner },
            towelCollector = corner.AddStore(Towel, new(-6, 0, 4), Palette.Red).Node,
            trashPos = corner,
        })).Worker;
        attendant.Node.Active = true;
        deck.Give(attendant.tray, Towel);

        // The tea comes first and the attendant has no store for it. It stays at home and does not
        // skip ahead to the towel task.
        attendant.tasks.AddRange([new(HelperTasks.Tea, Table), new(HelperTasks.JacuzziTowel, Table)]);
        game.Seconds(5);
        Assert.True(IsAt(attendant, attendant.starting_position));

        attendant.tasks.RemoveAt(0);
        game.Until(() => IsAt(attendant, Table));
        // It set out with one towel, enough for the task, but arrives with four, whereas a waiter
        // with one cola goes straight to the table.
        Assert.Equal(4, attendant.ObjectInHand(Towel));
    });

    [Fact]
    public void Upgrades_outlast_the_floor() => Fresh.Run(game =>
    {
        var waiter = Hire(new Workshop(game));
        waiter.upgrade();
        waiter.upgrade();

        // A new waiter on a new deck gets its level from saved progress. Two upgrades on top of
        // level 1 give level 3: speed 1.4 + 3 x 0.4 = 2.6 and a tray of 3 + 3 = 6.
        waiter = Hire(new Workshop(game));

        Assert.Equal(2.6f, waiter.Agent.Speed, 0.001f);
        Assert.Equal(6, waiter.tray.Max_Objects);
    });

    /// <summary>
    /// The tolerance is tight, so a worker counts as arrived only when it stands on the point.
    /// </summary>
    private static bool IsAt(StaffWorker worker, Vector3 point) => Utils.distanceXY(worker.Node.Position, point) < 0.01f;

    private static RestaurantHelper Hire(Workshop deck) => deck.Add(corner =>
    {
        Node Store(Pickable_Objects kind, float x) => corner.AddStore(kind, new(x, 0, 4), Palette.Red).Node;

        var waiter = corner.AddStaff("Waiter", Uniforms.Waiter, default, agent => new RestaurantHelper
        {
            Agent = agent,
            restaurantArea = new() { instantiatePoint = corner, departPoint = corner },
            cokeCollector = Store(Coke, -6),
            burgerCollector = Store(Burger, -3),
            teaCollector = Store(Tea, 0),
            meatCollector = Store(CookedMeat, 3),
            trashPos = corner.AddBin(new(6, 0, 4)).Node,
        });
        // Switched on last, when its stores and bin are already in place.
        waiter.Figure.Active = true;
        return waiter.Worker;
    });
}
