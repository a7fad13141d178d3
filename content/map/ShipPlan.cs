using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>An area on the map, and what stands in its place until its mat is bought or, without one, a star level reached.</summary>
internal sealed record Plot(float X, Model Area, string? Mat = null, int StarLevel = 0, Model? StandIn = null);

/// <summary>A floor that can be chosen on the map.</summary>
/// <param name="Index">Counted from 0 through both ships.</param>
/// <param name="Number">Counted from 1 on its own ship.</param>
/// <param name="StarLevel">The level of its ship that opens it.</param>
/// <param name="Plots">Its areas from stern to bow.</param>
internal sealed record MapFloor(int Index, int Number, int StarLevel, params Plot[] Plots);

/// <summary>One slice of a ship, which the close-up lifts off the one below. <paramref name="X"/> is its middle along the ship.</summary>
internal sealed record ShipLayer(Model Body, float X, float Length, MapFloor? Floor);

/// <summary>A ship as the world map shows it.</summary>
/// <param name="Id">1 or 2.</param>
/// <param name="X">Its place along the swipe.</param>
/// <param name="Z">How far out to sea it lies.</param>
/// <param name="Heading">The yaw that turns +X into its course.</param>
/// <param name="Lift">How far the close-up parts its layers.</param>
/// <param name="Layers">From the hull up.</param>
internal sealed record ShipPlan(int Id, int X, float Z, float Heading, float Lift, params ShipLayer[] Layers)
{
    public static ShipPlan First { get; } = new(
        Id: 1,
        X: 0,
        Z: -4,
        Heading: 166,
        Lift: 5.2f,
        new ShipLayer(Liners.Hull(Navy.Lighter(0.08f), Coral, Deck), 0, Liners.Length, new MapFloor(
            Index: 0,
            Number: 1,
            StarLevel: 0,
            new(-16, Miniatures.Cinema(), Mat: "Cinema"),
            new(-8.5f, Miniatures.Restaurant(Blue), Mat: "Seafood"),
            new(-1, Miniatures.Cabins(Violet, Gold), StarLevel: 2),
            new(6.5f, Miniatures.Cabins(Teal, Coral)))),
        new ShipLayer(Liners.Storey(38, 11, Blue, Deck).Add(Liners.Lifeboats(5, 11)), -3.5f, 38, new MapFloor(
            Index: 1,
            Number: 2,
            StarLevel: Utils.SecondFloorLevel,
            new(-14.5f, Miniatures.Pool()),
            new(-4, Miniatures.Casino(), Mat: "Casino"),
            new(3.2f, Miniatures.Restaurant(Orange), Mat: "Pool bar"),
            new(10.4f, Miniatures.Cabins(Pink, Blue), StarLevel: Utils.SecondFloorLevel))),
        new ShipLayer(TopDeck(), -0.5f, 27, new MapFloor(
            Index: 2,
            Number: 3,
            StarLevel: Utils.ThirdFloorLevel,
            new Plot(2.6f, Miniatures.Gym(), Mat: "Gym", StandIn: Miniatures.SunDeck()))));

    public static ShipPlan Second { get; } = new(
        Id: 2,
        X: 62,
        Z: 22,
        Heading: 14,
        Lift: 7,
        new ShipLayer(Liners.Hull(Violet, Gold, Cream), 0, Liners.Length, new MapFloor(
            Index: 3,
            Number: 1,
            StarLevel: 0,
            new(-16, Miniatures.Casino(), Mat: "Casino"),
            new(-8.5f, Miniatures.Cinema(), Mat: "Cinema"),
            new(-1, Miniatures.Restaurant(Violet), Mat: "Restaurant"),
            new(6.5f, Miniatures.Cabins(Blue, Gold)))),
        new ShipLayer(Palace(), -3.5f, 38, Floor: null));

    public static IReadOnlyList<ShipPlan> Both { get; } = [First, Second];

    private static Model TopDeck() => Liners.Storey(27, 10, Blue, Deck)
        .Add(Liners.Funnel(Coral, White)).At(-9.2f, 0, 0).Repeat(2, 5.4f, 0, 0)
        .Add(Liners.Bridge(Blue)).At(9, 0, 0);

    private static Model Palace() => Liners.Storey(38, 11, Teal, Cream)
        .Add(Liners.Lifeboats(3, 11))
        .Add(Liners.Waterslide()).At(-14, 0, 0)
        .Add(Liners.Storey(26, 9.6f, Teal, Lilac)
            .Add(Liners.Funnel(Gold, Violet)).At(-8.4f, 0, 0)
            .Add(Props.Cupola(3.3f))
            .Add(Liners.Bridge(Teal)).At(8.2f, 0, 0))
        .At(3, Liners.StoreyHeight, 0);
}
