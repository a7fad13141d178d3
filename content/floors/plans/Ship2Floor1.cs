using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The second ship's grand deck: the restaurant ahead of the cabins, and astern of them a court that leads to the cinema and the casino.</summary>
public sealed class Ship2Floor1 : DeckPlan
{
    private const float RestaurantZ = 29.2f;

    private static readonly Color Royal = Color.Hex(0x5433A8);

    public override int Number => 4;

    public override string SceneName => "Ship2_Floor1";

    public override Livery Livery { get; } = new(Color.Hex(0xFBF0DC), Runner: Royal, Hull: Violet.Shaded(), Accent: Gold, IsGrand: true);

    public override (float Aft, float Fore) Extent => (-GrandCourt.Length - Casino.Length, RestaurantZ + Restaurant.Length);

    public override void Lay(Floor floor)
    {
        var decor = new RoomsDeck.Decor(Single: Teal, Double: Wine, Suite: Royal, Lobby: Brass) { Marble = Color.Hex(0x2F7F94) };
        var rooms = new RoomsDeck(floor, decor, new(
            Cabins: [new(0, 30, 160), new(50, 50, 220), new(40, 80, 300), new(150, 180, 400)],
            Housekeepers: (60, 300),
            Coffee: new(100, Attendant: 200)));
        var restaurant = new Restaurant(floor, RestaurantZ, new(Entrance: 200, Burgers: 220, Waiter: 300, Tables: 340, Tea: 400, Grill: 480), Royal);
        var cinema = new Cinema(floor, Extent.Aft, new(Entrance: 600, SecondRow: 650, Seller: 700, ThirdRow: 800), Blue);
        var casino = new Casino(floor, Extent.Aft, new(Entrance: 900, Slots: 850, Attendant: 950, Roulette: 1100, BlackJack: 1300), Forest.Shaded(0.3f));
        GrandCourt.Build(floor, -GrandCourt.Length);

        rooms.CabinMat(4).RaisesShipLevel().LeadsTo(restaurant.Entrance);
        restaurant.Tea.LeadsTo(cinema.Entrance);
        cinema.SecondRow.RaisesShipLevel().LeadsTo(casino.Entrance);
    }
}
