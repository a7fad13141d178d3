/*
 * Lays out a floor whose areas open one after another. Lay builds the areas with their prices,
 * then links the mats: cabins lead to the restaurant, then the shop, the gym, yoga and bowling. A
 * broken link would leave the entrances after it without the purchase that puts them on sale here.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The leisure deck: cabins, the restaurant, the shop, the gym, yoga and bowling.</summary>
public sealed class Ship1Floor3 : DeckPlan
{
    /// <summary>
    /// The restaurant starts its own length plus a gap of 3 behind zero, and Extent ends at the
    /// same place. As this is a const, Restaurant.Length has to be one too.
    /// </summary>
    private const float RestaurantZ = -Restaurant.Length - 3;

    public override int Number => 3;

    public override string SceneName => "Ship1_Floor3";

    public override Livery Livery { get; } = new(Color.Hex(0xDDB08A), Runner: Violet, Hull: Navy, Accent: Teal);

    public override (float Aft, float Fore) Extent => (RestaurantZ, 76.5f);

    public override void Lay(Floor floor)
    {
        var decor = new RoomsDeck.Decor(Single: Leaf, Double: Violet, Suite: Blue, Lobby: Violet) { Marble = Teal.Lighter(0.4f) };
        var rooms = new RoomsDeck(floor, decor, new(
            Cabins: [new(0, 900, 4800), new(300, 1500, 6600), new(900, 2400, 9000), new(4500, 5400, 12_000)],
            Housekeepers: (1800, 9000),
            Toilets: (new(3000, Attendant: 4500), new(7500, Attendant: 9000))));
        var restaurant = new Restaurant(floor, RestaurantZ, Coral, carpet: Teal.Shaded(0.25f), new(
            Entrance: 4_000, Burgers: 5_000, Waiter: 8_000, Tables: 9_000, Tea: 11_000, Grill: 14_000));
        var shop = new Shop(floor, 42.5f, new(Entrance: 16_000, Cashier: 15_000, Shoes: 20_000, Stocker: 22_000));
        var gym = new Gym(floor, 42.5f, new(Entrance: 26_000, Cycles: 28_000, Attendant: 30_000));
        var yoga = new Yoga(floor, 60.5f, new(Entrance: 34_000, Mats: 36_000, Attendant: 38_000));
        var bowling = new BowlingAlley(floor, 60.5f, new(Entrance: 44_000, SecondLane: 46_000, Attendant: 48_000, ThirdLane: 55_000));

        rooms.CabinMat(4).RaisesShipLevel().LeadsTo(restaurant.Entrance);
        // The link hangs on a purchase inside the area, not on its entrance, so opening the
        // restaurant alone does not offer the shop.
        restaurant.Tea.LeadsTo(shop.Entrance);
        shop.Shoes.LeadsTo(gym.Entrance);
        gym.Entrance.RaisesShipLevel();
        gym.Cycles.LeadsTo(yoga.Entrance);
        yoga.Mats.LeadsTo(bowling.Entrance);
    }
}
