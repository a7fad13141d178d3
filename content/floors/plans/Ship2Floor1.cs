using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The second ship's grand deck: cabins, the restaurant, the cinema and the casino.</summary>
public sealed class Ship2Floor1 : DeckPlan
{
    public override int Number => 4;

    public override string SceneName => "Ship2_Floor1";

    public override Livery Livery { get; } = new(Color.Hex(0xC48E62), Runner: Wine, Hull: Color.Hex(0x7A1F3D), Accent: Gold);

    public override (float Aft, float Fore) Extent => (-26, 43.2f);

    public override void Lay(Floor floor)
    {
        var rooms = new RoomsDeck(floor, new(Single: Blue, Double: Forest, Suite: Wine, Lobby: Wine), new(
            Cabins: [new(0, 30, 160), new(50, 50, 220), new(40, 80, 300), new(150, 180, 400)],
            Housekeepers: (60, 300),
            Coffee: new(100, Attendant: 200)));
        var restaurant = new Restaurant(floor, 29.2f, new(Entrance: 200, Burgers: 220, Waiter: 300, Tables: 340, Tea: 400, Grill: 480), Blue);

        rooms.CabinMat(4).RaisesShipLevel().LeadsTo(restaurant.Entrance);
        restaurant.Tables.RaisesShipLevel();
    }
}
