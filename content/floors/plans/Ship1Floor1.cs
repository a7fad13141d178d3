using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The main deck: cabins, the seafood restaurant, the cinema and its snack bar.</summary>
public sealed class Ship1Floor1 : DeckPlan
{
    public override int Number => 1;

    public override string SceneName => "Ship1_Floor1";

    public override Livery Livery { get; } = new(Deck, Runner: Blue, Hull: Navy, Accent: Coral);

    public override (float Aft, float Fore) Extent => (0, 79.5f);

    /// <summary>On the terrace, so that the game's first view takes in the stern and its wake.</summary>
    public override Vector3 PlayerStart => new(0, 0, -2);

    public override void Lay(Floor floor)
    {
        var rooms = new RoomsDeck(floor, new(Single: Teal, Double: Coral, Suite: Violet, Lobby: Teal), new(
            Cabins: [new(0, 30, 160), new(50, 50, 220), new(40, 80, 280), new(150, 180, 380), new(300, 300, 480), new(450, 400, 600)],
            Housekeepers: (60, 350),
            Coffee: new(100, Attendant: 200)));
        var seafood = new SeafoodRestaurant(floor, 42.5f, new(
            Entrance: 250, SecondTable: 150, Waiter: 350, Lobster: 320, ThirdTable: 450, Kitchen: 750, FourthTable: 900));
        var cinema = new Cinema(floor, 62.5f, new(Entrance: 600, SecondRow: 650, Seller: 500, ThirdRow: 1200));
        var snackBar = new SnackBar(floor, 62.5f, new(Entrance: 1100, SecondTable: 950, Waiter: 1300, Drinks: 1500, ThirdTable: 1800));
        floor.Tutorial.cinemaArea = cinema.Area;

        // The seafood's star gate asks for more stars than can be had without the coffee, so the lessons come in their order.
        seafood.Lobster.LeadsTo(cinema.Entrance);
        cinema.SecondRow.LeadsTo(snackBar.Entrance);
        rooms.CabinMat(4).RaisesShipLevel();
        seafood.Kitchen.RaisesShipLevel();
    }
}
