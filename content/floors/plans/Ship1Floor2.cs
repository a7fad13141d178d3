/*
 * Lays out a floor in two steps: it first builds the areas with their prices, then links their
 * mats so that one purchase puts the next area on sale. LeadsTo switches the linked mats off until
 * then, so the links have to come after both areas exist.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The sun deck: cabins, the jacuzzi, the casino, the pool with its bar, and the disco.</summary>
public sealed class Ship1Floor2 : DeckPlan
{
    public override int Number => 2;

    public override string SceneName => "Ship1_Floor2";

    public override Livery Livery { get; } = new(Color.Hex(0xF5DDB0), Runner: Teal, Hull: Navy, Accent: Orange);

    /// <summary>
    /// The aft end matches the -22 at which the jacuzzi and the casino are laid; move them
    /// together.
    /// </summary>
    public override (float Aft, float Fore) Extent => (-22, 83.5f);

    public override void Lay(Floor floor)
    {
        var decor = new RoomsDeck.Decor(Single: Orange, Double: Blue, Suite: Pink, Lobby: Orange) { Marble = Sky };
        var rooms = new RoomsDeck(floor, decor, new(
            Cabins: [new(0, 150, 900), new(50, 250, 1400), new(150, 400, 2000), new(800, 1100, 2800), new(1900, 2200, 4200), new(3400, 3800, 5500)],
            Housekeepers: (300, 2400)));
        var jacuzzi = new Jacuzzi(floor, -22, new(Entrance: 500, Attendant: 700, Beds: 850));
        var casino = new Casino(floor, -22, new(Entrance: 1800, Slots: 2000, Attendant: 2600, Roulette: 3600, BlackJack: 4800));
        // Built before the pool, which needs its Tap, although the player reaches the bar later.
        var bar = new PoolBar(floor, 67.5f, new(Entrance: 4400, Waiter: 4600, Stools: 5200));
        var pool = new Pool(floor, 42.5f, new(Entrance: 1500, Beds: 1900, Attendant: 2500, MoreBeds: 3200), bar.Tap);

        // The pool's lesson puts the disco on sale.
        _ = new Disco(floor, 67.5f, new(Entrance: 5000, Spots: 5400, Attendant: 5800));

        rooms.Housekeepers[0].LeadsTo(jacuzzi.Entrance);
        // RaisesShipLevel throws while the floor is being laid if the mat's component is not an
        // Unlock_Area.
        rooms.CabinMat(4).RaisesShipLevel();
        jacuzzi.Beds.LeadsTo(pool.Entrance, casino.Entrance);
        pool.MoreBeds.LeadsTo(bar.Entrance);
        bar.Entrance.RaisesShipLevel();
    }
}
