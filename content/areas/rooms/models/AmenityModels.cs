using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The coffee machines, the outside toilets and the stores. Each stands on its origin and faces the camera.</summary>
internal static class AmenityModels
{
    public const float CupPitch = 0.5f;
    public const float StallWidth = 2.5f;
    public const float StallDepth = 3;

    /// <summary>How far behind its curtain a stall's seat is.</summary>
    public const float StallSeat = 2.1f;

    private const float StallHeight = 1.9f;

    /// <summary>Its cups stand on two steps, so that the camera above sees them all.</summary>
    public static Model CoffeeMachine { get; } = new Model()
        .RoundedBox(1.8f, CupStep(0).Y - 0.04f, 1.3f, Red, 0.1f).At(0, 0, -0.1f)
        .RoundedBox(1.8f, 2.35f, 0.36f, Red, 0.1f).At(0, 0, 0.4f)
        .Box(1.6f, 0.05f, 0.55f, Ink).At(CupStep(0) - new Vector3(0, 0.05f, 0))
        .Box(1.6f, 0.4f, 0.5f, Silver).At(CupStep(1) - new Vector3(0, 0.45f, 0))
        .Box(1.6f, 0.05f, 0.5f, Ink).At(CupStep(1) - new Vector3(0, 0.05f, 0))
        .Quad(1.5f, 1, Cream).At(0, 1.72f, 0.21f).Turn(-90, 0, 0)
        .Cone(0.04f, 0.1f, 0.2f, Steel).Sides(6).At(-CupPitch, 1.85f, 0.12f).Repeat(3, CupPitch, 0, 0)
        .Disc(0.07f, Money).Sides(6).At(-CupPitch, 2.13f, 0.2f).Turn(-90, 0, 0).Repeat(3, CupPitch, 0, 0)
        .Quad(1.4f, 0.14f, Cream).At(0, 0.4f, -0.76f).Turn(-90, 0, 0);

    public static Model ShelfCup { get; } = new Model { Detail = 0.7f }.Add(Goods.CokeCan).Scale(0.8f);

    public static Model ShelfRoll { get; } = new Model().Cylinder(0.18f, 0.32f, White).Sides(8).Disc(0.07f, Wood).Sides(6).At(0, 0.33f, 0);

    /// <summary>The middle of a coffee machine's lower or upper step.</summary>
    public static Vector3 CupStep(int row) => new(0, 0.75f + (0.45f * row), -0.47f + (0.48f * row));

    public static Model CoffeeWall(float width) => new Model()
        .Box(width + 0.3f, 2.5f, 0.25f, Straw)
        .RoundedBox(width + 0.5f, 0.18f, 0.4f, DarkWood).At(0, 2.45f, 0);

    /// <summary>A dressing table with a mirror and the goods on show.</summary>
    public static Model Vanity(Model goods, Color color) => new Model()
        .Add(Props.Counter(color, 2.3f, 1.1f))
        .Ring(0.55f, 0.07f, Gold).At(0, Fit.Counter + 0.62f, 0.45f).Turn(90, 0, 0)
        .Disc(0.55f, Glass).At(0, Fit.Counter + 0.62f, 0.44f).Turn(-90, 0, 0)
        .Add(goods).At(0.65f, Fit.Counter, -0.1f).MirrorX();

    public static Model WashroomFloor(Color color) => new Model()
        .Quad(Lot.Width - 0.1f, CabinPlan.Depth + 0.2f, color).At(0, Props.Layer, 0)
        .Add(Props.Chequer(14, 8, 0.92f, color.Lighter(0.7f), color.Lighter(0.35f)));

    /// <summary>A basin under a round mirror.</summary>
    public static Model Washbasin(Color color) => new Model()
        .Add(Props.Counter(color, 1.8f, 1))
        .Ring(0.36f, 0.07f, Silver).Sides(10).At(0, Fit.Counter, -0.05f)
        .Disc(0.34f, Water).Sides(10).At(0, Fit.Counter + 0.02f, -0.05f)
        .Tube(0.05f, Gold, [new(0, Fit.Counter, 0.4f), new(0, Fit.Counter + 0.3f, 0.35f), new(0, Fit.Counter + 0.25f, 0.1f)]).Sides(5)
        .Ring(0.45f, 0.06f, Gold).Sides(12).At(0, Fit.Counter + 0.85f, 0.45f).Turn(90, 0, 0)
        .Disc(0.45f, Sky).Sides(12).At(0, Fit.Counter + 0.85f, 0.44f).Turn(-90, 0, 0);

    public static Model WashroomWall(Color color) => new Model()
        .Box(Lot.Width - 0.2f, 2.6f, 0.25f, White).At(0, 0, 0.1f)
        .Box(Lot.Width - 0.16f, 1.3f, 0.3f, color.Lighter(0.45f)).At(0, 0, 0.1f)
        .RoundedBox(Lot.Width, 0.18f, 0.4f, color).At(0, 2.55f, 0.1f);

    /// <summary>Its origin is the middle of its curtain.</summary>
    public static Model Stall(Color color) => new Model()
        .Box(0.12f, StallHeight, StallDepth, color.Lighter(0.3f)).At((StallWidth / 2) - 0.03f, 0, StallDepth / 2).MirrorX()
        .Rod(new(-StallWidth / 2, StallHeight - 0.1f, 0), new(StallWidth / 2, StallHeight - 0.1f, 0), 0.05f, Silver).Sides(5)
        .Box(1.9f, 0.06f, 0.5f, Wood).At(0, 1.79f, StallDepth - 0.35f)
        .Add(Lavatory(White, White, Water)).At(0, 0, StallSeat);

    /// <summary>It hangs along +X from its origin, so that it gathers when it is scaled down.</summary>
    public static Model StallCurtain(Color color) => new Model()
        .Add(new Model().Cylinder(0.17f, 1.5f, color).Sides(5).Cylinder(0.17f, 1.5f, White).Sides(5).At(0.27f, 0, 0))
        .At(0.14f, 0.25f, 0).Scale(1, 1, 0.5f).Repeat(4, 0.54f, 0, 0);

    /// <summary>A toilet whose origin is its guest's point, with the cistern toward +Z.</summary>
    public static Model Lavatory(Color china, Color seat, Color water) => new Model()
        .Lathe(china, (0.26f, 0), (0.24f, 0.25f), (0.42f, Fit.Seat - 0.1f), (0.3f, Fit.Seat - 0.1f)).Sides(10)
        .Disc(0.32f, water).Sides(10).At(0, Fit.Seat - 0.09f, 0)
        .Ring(0.35f, 0.08f, seat).Sides(10).At(0, Fit.Seat - 0.07f, 0)
        .RoundedBox(0.8f, 0.85f, 0.34f, china).At(0, 0.4f, Fit.Backrest + 0.19f);
}
