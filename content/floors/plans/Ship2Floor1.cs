/*
 * Lays out a floor on both sides of its cabins: the restaurant ahead, the court and two further
 * areas behind. Positions come from the lengths of the areas, so a change of length moves its
 * neighbours and the Extent with it. The closing links set the order of sale: cabins, restaurant,
 * cinema, casino.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The second ship's grand deck: the restaurant ahead of the veranda cabins, and astern a court that leads to cinema and casino.</summary>
public sealed class Ship2Floor1 : DeckPlan
{
    private const float RestaurantZ = 42.5f;

    private static readonly Color Royal = Color.Hex(0x5433A8);
    private static readonly Color Emerald = Color.Hex(0x1B6E62);

    public override int Number => 4;

    public override string SceneName => "Ship2_Floor1";

    public override Livery Livery { get; } = new(Color.Hex(0xFBF0DC), Runner: Royal, Hull: Violet.Shaded(), Accent: Gold, IsGrand: true);

    /// <summary>
    /// The court fills the stretch from zero back to -GrandCourt.Length. Cinema and casino both
    /// start at the aft end, behind it, and Casino.Length alone sets the room for the pair.
    /// </summary>
    public override (float Aft, float Fore) Extent => (-GrandCourt.Length - Casino.Length, RestaurantZ + Restaurant.Length);

    public override void Lay(Floor floor)
    {
        var decor = new RoomsDeck.Decor(Single: Teal, Double: Wine, Suite: Royal, Lobby: Brass) { Marble = Color.Hex(0x2F7F94) };
        var rooms = new RoomsDeck(floor, decor, new(
            Cabins: [new(0, 30, 200), new(50, 60, 300), new(40, 100, 450), new(180, 240, 650)],
            Housekeepers: (70, 400),
            Coffee: new(120, Attendant: 260)));
        var restaurant = new Restaurant(floor, RestaurantZ, Royal, carpet: Wine, new(
            Entrance: 280, Burgers: 320, Waiter: 420, Tables: 500, Tea: 600, Grill: 750));
        var cinema = new Cinema(floor, Extent.Aft, new(Entrance: 900, SecondRow: 1000, Seller: 950, ThirdRow: 1300), Blue);
        var casino = new Casino(floor, Extent.Aft, new(Entrance: 1600, Slots: 1500, Attendant: 1700, Roulette: 2000, BlackJack: 2400), Emerald);
        GrandCourt.Build(floor, -GrandCourt.Length);

        rooms.CabinMat(4).RaisesShipLevel().LeadsTo(restaurant.Entrance);
        restaurant.Tea.LeadsTo(cinema.Entrance);
        // One purchase does both: RaisesShipLevel returns the same mat, so LeadsTo still hangs on
        // the second row.
        cinema.SecondRow.RaisesShipLevel().LeadsTo(casino.Entrance);
    }
}
