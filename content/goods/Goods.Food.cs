/*
 * Builds the food and drink models from simple shapes, where At, Turn, Scale and Repeat act on the
 * part added just before them. Raw and cooked versions share a helper and differ in colours, scale
 * and added marks, and Plated puts the cooked ones on a dish. Static initialisers run from top to
 * bottom, so a model made from other properties, such as Cup, Tea, Cocktail or CokeBundle, has to
 * stand below them.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

public static partial class Goods
{
    /// <summary>
    /// Both the thickness of the board and the height of the plate's rim, so food rests at one
    /// height on either.
    /// </summary>
    private const float PlateTop = 0.07f;

    /// <summary>
    /// Every layer starts where the one below ends: bun to 0.1, patty to 0.2, cheese to 0.23,
    /// lettuce to 0.27, tomato to 0.32. Change one thickness and the heights above it must follow.
    /// The seeds at 0.515 lie just over the curve of the top bun.
    /// </summary>
    public static Model Burger { get; } = new Model()
        .Lathe(Color.Hex(0xEDA64F), (0, 0), (0.27f, 0), (0.34f, 0.1f), (0, 0.1f))
        .Cylinder(0.36f, 0.1f, Coffee).At(0, 0.1f, 0)
        .Box(0.6f, 0.03f, 0.6f, Gold).At(0, 0.2f, 0).Turn(20)
        .Prism(0.04f, Lime, Outlines.Star(0.42f, 7, 0.8f)).At(0, 0.23f, 0)
        .Cylinder(0.33f, 0.05f, Red).At(0, 0.27f, 0)
        .Dome(0.35f, 0.22f, Color.Hex(0xF2AC52)).At(0, 0.32f, 0)
        .Quad(0.04f, 0.07f, Cream).At(0, 0.515f, 0.17f).Turn(20, 0, 0).Around(5);

    public static Model RawMeat { get; } = new Model().Add(Board()).Add(Steak(Color.Hex(0xF0566A), Cream)).At(0, PlateTop, 0);

    /// <summary>
    /// The meat is 0.15 high, so marks at 0.155 lie just clear of it. They fall at x = -0.19, -0.07
    /// and 0.05. Steak returns a new model at each call, so RawMeat does not get them.
    /// </summary>
    public static Model CookedMeat { get; } = Plated(Steak(Color.Hex(0xA65A2E), Color.Hex(0xD99A55))
        .Quad(0.04f, 0.3f, Coffee).At(-0.19f, 0.155f, 0).Turn(20).Repeat(3, 0.12f, 0, 0));

    public static Model Fish { get; } = FishOf(Color.Hex(0x58B4F0), Blue);

    /// <summary>
    /// The scaled fish is about 0.19 high, and the scores reach 0.195, so they only just break the
    /// skin. Each one sits 0.004 lower, as the back falls towards the tail.
    /// </summary>
    public static Model CookedFish { get; } = Plated(new Model()
        .Add(FishOf(Color.Hex(0xF0A848), Color.Hex(0xC9702E))).Scale(0.85f)
        .Box(0.035f, 0.03f, 0.2f, DarkWood).At(-0.08f, 0.165f, 0).Turn(15).Repeat(3, 0.09f, -0.004f, 0));

    public static Model Lobster { get; } = LobsterOf(Color.Hex(0x6674C9));

    public static Model CookedLobster { get; } = Plated(new Model().Add(LobsterOf(Color.Hex(0xF5452F))).Scale(0.9f));

    /// <summary>
    /// Six balls stand 0.19 apart around the rim and are 0.25 wide, so they overlap without gaps;
    /// the larger one fills the middle.
    /// </summary>
    public static Model Popcorn { get; } = new Model()
        .Cone(0.21f, 0.31f, 0.46f, Red).Striped(White, 12)
        .Ball(0.125f, Color.Hex(0xFFF0B0)).At(0.19f, 0.49f, 0).Sides(6).Around(6)
        .Ball(0.15f, Lemon).At(0, 0.54f, 0).Sides(6);

    public static Model Coke { get; } = SodaCup(Red, Gold);

    public static Model Pepsi { get; } = SodaCup(Blue, Lime);

    public static Model Saucer { get; } = new Model().Cone(0.22f, 0.38f, 0.06f, Teal);

    /// <summary>
    /// The profile climbs the outside, crosses the rim at 0.36 and comes down the inside, which
    /// leaves a hollow bowl. It starts at 0.06, the height of the saucer.
    /// </summary>
    public static Model TeaBowl { get; } = new Model()
        .Lathe(White, (0.12f, 0.06f), (0.23f, 0.15f), (0.27f, 0.36f), (0.24f, 0.36f), (0.2f, 0.18f), (0, 0.12f));

    public static Model CupHandle { get; } = new Model().Ring(0.09f, 0.03f, White).Arc(240).At(0.28f, 0.23f, 0).Turn(0, 90, 90);

    /// <summary>
    /// At height 0.32 the inner wall is about 0.231 from the axis and the outer about 0.262, so a
    /// disc of 0.236 hides its edge within the wall.
    /// </summary>
    public static Model PouredTea { get; } = new Model()
        .Disc(0.236f, Color.Hex(0xB8602A)).At(0, 0.32f, 0)
        .Cylinder(0.09f, 0.02f, Lemon).At(-0.08f, 0.32f, 0.04f);

    public static Model Cup { get; } = new Model().Add(Saucer).Add(TeaBowl).Add(CupHandle);

    public static Model Tea { get; } = new Model().Add(Cup).Add(PouredTea);

    public static Model CocktailGlass { get; } = new Model()
        .Lathe(Glass, (0.19f, 0), (0.04f, 0.05f), (0.03f, 0.24f), (0.28f, 0.53f), (0, 0.33f));

    /// <summary>The drink hides the bowl of its glass.</summary>
    public static Model PouredCocktail { get; } = new Model()
        .Lathe(Pink, (0.05f, 0.22f), (0.2f, 0.39f))
        .Cone(0.2f, 0.33f, 0.16f, Orange).At(0, 0.39f, 0)
        .Cylinder(0.13f, 0.04f, Lime).At(0.27f, 0.56f, 0).Turn(-90, 0, 0)
        .Rod(new(0, 0.5f, 0), new(-0.2f, 0.72f, 0), 0.025f, Teal).Sides(4);

    /// <summary>
    /// At height 0.39 the drink has a radius of 0.2 and the glass about 0.16, so only the stem and
    /// foot stay in view.
    /// </summary>
    public static Model Cocktail { get; } = new Model().Add(CocktailGlass).Add(PouredCocktail);

    /// <summary>What the cabin deck's machines give out: a coffee to take away.</summary>
    public static Model CokeCan { get; } = new Model()
        .Lathe(Cream, (0.14f, 0), (0.215f, 0.48f), (0.18f, 0.48f))
        .Lathe(Terracotta, (0.168f, 0.12f), (0.202f, 0.34f))
        .Disc(0.185f, DarkWood).At(0, 0.484f, 0)
        .Patch(Cream, (0, -0.08f), (0.08f, 0.02f), (0.045f, 0.07f), (0, 0.035f), (-0.045f, 0.07f), (-0.08f, 0.02f)).At(0, 0.49f, 0);

    /// <summary>
    /// Two mirrorings turn one can into four. Scaled, a can is about 0.176 in radius and stands
    /// 0.18 from the middle line, so neighbours barely clear each other. The feet sink into the
    /// tray.
    /// </summary>
    public static Model CokeBundle { get; } = new Model()
        .Box(0.78f, 0.12f, 0.72f, Wood)
        .Add(CokeCan).Scale(0.82f).At(0.19f, 0.02f, 0.18f).Sides(8).MirrorX().MirrorZ();

    private static Model Board() => new Model().Prism(PlateTop, Straw, Outlines.Rounded(0.86f, 0.62f, 0.1f, 2));

    /// <summary>
    /// The white disc lies 0.004 above the rim so that the two surfaces do not coincide. Food must
    /// be modelled with its base at zero, as it is lifted by PlateTop here.
    /// </summary>
    private static Model Plated(Model food) => new Model()
        .Lathe(Blue, (0.36f, 0), (0.5f, PlateTop), (0.43f, PlateTop))
        .Disc(0.44f, White).At(0, PlateTop + 0.004f, 0).Sides(12)
        .Add(food).At(0, PlateTop, 0)
        .Ball(0.1f, 0.05f, 0.07f, Lemon).At(0.12f, 0.1f, -0.33f).Sides(6)
        .Ball(0.11f, 0.05f, 0.08f, Leaf).At(-0.05f, 0.1f, -0.34f).Sides(6);

    internal static Model Steak(Color meat, Color rind)
    {
        (float, float)[] cut =
        [
            (-0.33f, -0.02f), (-0.29f, -0.17f), (-0.15f, -0.23f), (0.03f, -0.16f), (0.2f, -0.15f), (0.32f, -0.06f),
            (0.33f, 0.07f), (0.22f, 0.18f), (0, 0.24f), (-0.22f, 0.18f),
        ];
        // One outline serves twice: the meat is narrower but 0.03 higher, so the rind shows as a
        // border. The bone stands 0.015 above the meat.
        return new Model()
            .Prism(0.12f, rind, cut)
            .Prism(0.15f, meat, cut).Scale(0.88f, 1, 0.85f)
            .Cylinder(0.055f, 0.165f, White).At(0.17f, 0, 0.02f);
    }

    private static Model FishOf(Color body, Color fins) => new Model()
        .Ball(0.35f, 0.11f, 0.21f, body).At(-0.1f, 0.11f, 0)
        .Prism(0.05f, fins, (0.17f, 0), (0.48f, 0.22f), (0.4f, 0), (0.48f, -0.22f)).At(0, 0.08f, 0)
        .Prism(0.04f, fins, (-0.2f, 0.17f), (0.04f, 0.3f), (0.08f, 0.14f)).At(0, 0.09f, 0).MirrorZ()
        .Dome(0.06f, 0.035f, White).At(-0.29f, 0.185f, 0.02f)
        .Dome(0.033f, 0.03f, Ink).At(-0.295f, 0.205f, 0.02f);

    private static Model LobsterOf(Color shell)
    {
        // One side only, with arm, claw, two legs and an eye; MirrorX below makes the other side.
        var claw = new Model()
            .Rod(new(0.08f, 0.08f, 0.08f), new(0.26f, 0.08f, 0.17f), 0.035f, shell).Sides(4)
            .Ball(0.08f, 0.07f, 0.17f, shell).At(0.3f, 0.09f, 0.3f).Sides(6)
            .Cone(0.05f, 0, 0.22f, shell.Lighter(0.3f)).At(0.25f, 0.08f, 0.22f).Turn(90, -25, 0).Sides(4)
            .Box(0.2f, 0.03f, 0.03f, shell.Shaded()).At(0.18f, 0.04f, -0.02f).Turn(20).Repeat(2, 0, 0, -0.09f)
            .Dome(0.035f, 0.04f, Ink).At(0.055f, 0.17f, 0.17f).Sides(4);
        return new Model()
            .Ball(0.14f, 0.11f, 0.24f, shell).At(0, 0.11f, 0.04f).Sides(8)
            .Dome(0.11f, 0.14f, shell.Lighter(0.12f)).At(0, 0.03f, -0.17f).Sides(6).Repeat(2, 0, -0.02f, -0.11f)
            .Prism(0.04f, shell, (0, -0.28f), (0.17f, -0.45f), (0, -0.5f), (-0.17f, -0.45f)).At(0, 0.02f, 0)
            .Add(claw).MirrorX();
    }

    /// <summary>
    /// The white band runs about 0.005 outside the cone's wall, which is 0.207 at height 0.2, so
    /// the paper does not cover it. The straw starts at 0.58, inside the lid that ends at 0.59.
    /// </summary>
    private static Model SodaCup(Color paper, Color straw) => new Model()
        .Cone(0.18f, 0.25f, 0.52f, paper)
        .Lathe(White, (0.212f, 0.2f), (0.229f, 0.32f))
        .Puck(0.275f, 0.07f, White).At(0, 0.52f, 0)
        .Tube(0.032f, straw, [new(0, 0.58f, 0), new(0.03f, 0.72f, 0), new(0.18f, 0.77f, 0)]).Sides(5);
}
