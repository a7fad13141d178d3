/*
 * Covers what the player carries and collects: stacking on the tray, items in flight, and cash
 * piles that guests fill and the player empties. AddItem makes a loose item of a chosen height,
 * while AddPileAndGuest makes a pile with four slots and a guest who can pay into it. A payment
 * first lies on the pile as notes and reaches the coins and the company valuation when the player
 * stands there.
 */
using Linervale.Game;
using static Linervale.Tests.BareDeck;

namespace Linervale.Tests;

public sealed class CarryingTests
{
    [Fact]
    public void Items_rest_on_each_other_even_when_one_is_taken_and_another_grows_in_flight() => Fresh.Run(game =>
    {
        var player = Load(game).Player;
        var items = new[] { 0.2f, 1f, 0.4f, 0.6f }.Select(AddItem).ToList();
        items.ForEach(player.tray.addObjects);
        game.Frames(5);
        Assert.True(player.Max_text.Active);

        // The second item is taken out while the stack is still settling, so those above it must
        // find a new resting height.
        player.tray.RemoveObjects(1, items[1]);
        items[1].Destroy();
        items[0].LocalScale *= 2;
        game.Seconds(3);

        Assert.False(player.Max_text.Active);
        Assert.Equal([items[0], items[2], items[3]], player.tray.Objects);
        // Each centre follows from the heights below it, on a base at 1. The first item has
        // doubled to 0.4 and rests at 1.2, the next (0.4) at 1.4 + 0.2 = 1.6, the last (0.6) at
        // 1.8 + 0.3 = 2.1.
        Assert.Equal([1.2, 1.6, 2.1], player.tray.Objects.Select(item => Math.Round(item.Position.Y, 3)));
        Assert.All(player.tray.Objects, item => Assert.Equal(Ashore, item.Position.Flat()));
    });

    [Fact]
    public void An_item_whose_target_vanishes_is_removed_and_delivers_nothing() => Fresh.Run(game =>
    {
        var root = Load(game).Root;
        var (guest, meal) = (root.Child("Guest", new(50, 0, 0)), root.Child("Meal").Off());
        var flight = AddItem(1).Require<Move_PickableObj>();
        flight.moveObject(null, guest, objToSetActive: meal);
        game.Frames(5);
        // The meal would be switched on at arrival, so losing the target in mid-flight must leave
        // it off.
        guest.Destroy();
        game.Frames(2);
        Assert.False(flight.IsAlive || flight.isMoving || meal.Active);
    });

    [Theory]
    [InlineData(1, 3, Area.Rooms, Ai_Pay_Task.KeyProvided, 48)]
    [InlineData(3, 2, Area.Rooms, Ai_Pay_Task.RoomUsed, 2 * 6 * 28)]
    [InlineData(2, 3, Area.Casino, Ai_Pay_Task.CasinoUsed, 50)]
    public void The_player_collects_what_floor_and_cabin_are_worth(int floor, int level, Area area, Ai_Pay_Task task, int paid) => Fresh.Run(game =>
    {
        var deck = Load(game, floor: floor);
        // Room 1 is the cabin that Cabins.Add builds with roomNum = 1, so this is the level of the
        // guest's own cabin.
        GameManager.setRoomLevel(1, level);
        var (pile, guest) = AddPileAndGuest(deck);
        pile.collectCashFromAi(guest, area, task);
        game.Seconds(2);
        // The guest has paid, but the coins stay at the starting 50 until the player comes to the
        // pile.
        Assert.Equal(50, Coins);

        deck.Stand(Vector3.Zero);
        game.Until(() => pile.money.Count == 0, within: 3);
        Assert.Equal((50 + paid, 100 + paid), (Coins, GameManager.CompanyValuation));
    });

    [Fact]
    public void A_full_pile_takes_no_more_and_a_fortune_stops_at_the_largest_amount() => Fresh.Run(game =>
    {
        var deck = Load(game);
        var (pile, guest) = AddPileAndGuest(deck);
        for (var visit = 0; visit < 6; visit++)
            pile.collectCashFromAi(guest, Area.Gym, Ai_Pay_Task.GymUsed);
        // Six payments meet four slots, and the pile stops at one note for each slot.
        Assert.Equal(4, pile.money.Count);

        // With 20 left below the largest int, adding the pile without a limit would wrap round to
        // a negative amount.
        Coins = GameManager.CompanyValuation = int.MaxValue - 20;
        deck.Stand(Vector3.Zero);
        game.Until(() => pile.money.Count == 0, within: 4);
        Assert.Equal((int.MaxValue, int.MaxValue), (Coins, GameManager.CompanyValuation));
    });

    private static Node AddItem(float height)
    {
        var item = new Node("Item");
        item.Add(new BoxCollider { IsTrigger = true, Size = new(1, height, 1) });
        item.Add(new Move_PickableObj { Speed = 20 });
        return Scene.Add(item);
    }

    private static (CashPile Pile, Ai_Controller Guest) AddPileAndGuest(BareDeck deck)
    {
        var note = new Template(() => new Node("Note").Add(new BoxCollider { IsTrigger = true }).Node.Add(new MoneyCollectEffect()).Node);
        var node = deck.Root.Child("Pile");
        var pile = node.Add(new CashPile { Cash_prefab = note, stackPos = [.. Enumerable.Range(0, 4).Select(_ => node.Child("Slot"))] });

        // The cabin is put together on a loose node and joins the deck complete, so none of its
        // parts runs before its references are set.
        var furniture = new Node("Furniture");
        var cabin = Cabins.Add(furniture).Cabin;
        deck.Root.Add(furniture);

        // The guest stays out of the scene: it only lends its place and its cabin.
        var guest = new Node("Guest") { LocalPosition = new(4, 0, 0) }.Add(Activator.CreateInstance<Ai_Controller>());
        // Reflection sets roomParent without the guest having to go through a check-in, and nameof
        // turns a rename into a compile error.
        typeof(Ai_Controller).GetProperty(nameof(Ai_Controller.roomParent))!.SetValue(guest, cabin);
        return (pile, guest);
    }
}
