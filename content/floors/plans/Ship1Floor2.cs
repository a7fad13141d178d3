using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The sun deck: cabins, the jacuzzi, the casino, the pool with its bar, and the disco.</summary>
public sealed class Ship1Floor2 : DeckPlan
{
    public override int Number => 2;

    public override string SceneName => "Ship1_Floor2";

    public override Livery Livery { get; } = new(Color.Hex(0xF5DDB0), Runner: Teal, Hull: Navy, Accent: Orange);

    public override (float Aft, float Fore) Extent => (-22, 83.5f);

    public override void Lay(Floor floor)
    {
        var rooms = new RoomsDeck(floor, new(Single: Orange, Double: Blue, Suite: Pink, Lobby: Orange), new(
            Cabins: [new(0, 150, 800), new(50, 250, 1100), new(150, 400, 1400), new(750, 900, 1900), new(1500, 1500, 2400), new(2250, 2000, 3000)],
            Housekeepers: (300, 1750)));
        var jacuzzi = new Jacuzzi(floor, -22, new(Entrance: 500, Beds: 600, Attendant: 700));
        var casino = new Casino(floor, -22, new(Entrance: 1500, Slots: 1400, Attendant: 1800, Roulette: 2200, BlackJack: 2600));
        var bar = new PoolBar(floor, 67.5f, new(Entrance: 2500, Stools: 2600, Waiter: 2400));
        var pool = new Pool(floor, 42.5f, new(Entrance: 1500, Beds: 1400, Attendant: 1700, MoreBeds: 2200), bar.Tap);

        // The pool's lesson puts the disco on sale.
        _ = new Disco(floor, 67.5f, new(Entrance: 3000, Spots: 2400, Attendant: 2800));

        rooms.Housekeepers[0].LeadsTo(jacuzzi.Entrance);
        rooms.CabinMat(4).RaisesShipLevel();
        jacuzzi.Attendant.LeadsTo(pool.Entrance, casino.Entrance);
        pool.Attendant.LeadsTo(bar.Entrance);
        bar.Entrance.RaisesShipLevel();
    }
}
