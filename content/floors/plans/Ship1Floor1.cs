using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The main deck: cabins, the seafood restaurant, the cinema and its snack bar.</summary>
public sealed class Ship1Floor1 : DeckPlan
{
    public override int Number => 1;

    public override string SceneName => "Ship1_Floor1";

    public override Livery Livery { get; } = new(Deck, Runner: Blue, Hull: Navy, Accent: Coral);

    public override (float Aft, float Fore) Extent => (0, 90);

    public override void Lay(Floor floor)
    {
        var rooms = new RoomsDeck(floor, new(Single: Teal, Double: Coral, Suite: Violet, Lobby: Teal), new(
            Cabins: [new(0, 30, 160), new(50, 50, 220), new(40, 80, 280), new(150, 180, 380), new(300, 300, 480), new(450, 400, 600)],
            Housekeepers: (60, 350),
            Coffee: new(100, Attendant: 200)));
        rooms.CabinMat(4).RaisesShipLevel();
    }
}
