/*
 * Draws the counters of the restaurant's stations, which Kitchen turns into working machines.
 * Positions come from Kitchen's points, so that a drawn hob, board or tray lies under the goods
 * that Kitchen rests there. The four counters start from the same Counter body, and differ in what
 * is set on top of it.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The restaurant's counters, which face the camera.</summary>
internal static class KitchenModels
{
    /// <summary>
    /// Kitchen rests burgers and steaks at this height above the counter, so the cooking surfaces
    /// of Griddle and Grill must end here.
    /// </summary>
    public const float HobHeight = 0.2f;

    private const float Top = Fit.Counter;

    public static Model SodaFountain { get; } = Fountain(Red, Goods.Coke);

    /// <summary>
    /// The three knobs at x = -1.45, -0.95 and -0.45 are centred on Kitchen.Cooker, but their
    /// numbers do not follow it.
    /// </summary>
    public static Model Griddle { get; } = Counter(Orange)
        .Add(PassTray(Lemon))
        .RoundedBox(1.7f, HobHeight - 0.02f, 1.3f, Steel).At(Kitchen.Cooker)
        .Quad(1.5f, 1.1f, Slate).At(Kitchen.Cooker + new Vector3(0, HobHeight, 0))
        .Cylinder(0.09f, 0.06f, Red).Turn(-90, 0, 0).At(-1.45f, Top + 0.09f, -0.75f).Repeat(3, 0.5f, 0, 0)
        .RoundedBox(1.7f, 1.1f, 0.2f, Silver).At(Kitchen.Cooker.X, Top, 0.68f)
        .Add(Goods.Burger).Scale(1.6f).At(Kitchen.Cooker.X, Top + 1.1f, 0.6f);

    /// <summary>
    /// The kettle is left out because Kitchen adds it as a node of its own, which it lifts and tips
    /// to pour. The wooden disc marks its resting place.
    /// </summary>
    public static Model TeaTable { get; } = Counter(Teal)
        .Add(PassTray(Mint))
        .Cylinder(0.42f, 0.03f, Wood).At(Kitchen.Worktop + new Vector3(0, 0, 0.7f))
        .Cylinder(0.2f, 0.36f, Gold).At(-1.5f, Top, -0.45f)
        .Puck(0.22f, 0.1f, Forest).At(-1.5f, Top + 0.36f, -0.45f);

    /// <summary>Its spout points at the camera.</summary>
    public static Model Kettle { get; } = new Model()
        .Lathe(Violet, (0, 0), (0.28f, 0), (0.42f, 0.22f), (0.36f, 0.5f), (0.2f, 0.62f), (0, 0.62f))
        .Dome(0.2f, 0.1f, White).At(0, 0.61f, 0)
        .Ball(0.07f, Gold).At(0, 0.75f, 0)
        .Tube(0.1f, Violet, Outlines.Curve(new(0, 0.2f, -0.3f), new(0, 0.25f, -0.55f), new(0, 0.58f, -0.62f), 3), endRadius: 0.06f)
        .Ring(0.3f, 0.04f, Gold).Arc(180).Turn(-90, 90, 0).At(0, 0.58f, 0);

    /// <summary>
    /// The bars are 0.04 high and start 0.04 below HobHeight, so the steak lies on their tops with
    /// the glowing sheet just beneath.
    /// </summary>
    public static Model Grill { get; } = Counter(Wine)
        .Add(PassTray(White))
        .RoundedBox(1.05f, HobHeight - 0.05f, 1.2f, Ink).At(Kitchen.Worktop)
        .Quad(0.88f, 1, Orange).At(Kitchen.Worktop + new Vector3(0, HobHeight - 0.04f, 0))
        .Box(0.05f, 0.04f, 1.1f, Slate).At(Kitchen.Worktop + new Vector3(-0.36f, HobHeight - 0.04f, 0)).Repeat(5, 0.18f, 0, 0)
        .RoundedBox(1.05f, 0.95f, 0.24f, Ink, 0.11f).Turn(10, 0, 0).At(Kitchen.Worktop + new Vector3(0, 0.1f, 0.66f))
        .Box(0.6f, 0.07f, 0.07f, Silver).At(Kitchen.Worktop + new Vector3(0, 0.85f, 0.62f))
        .Box(0.9f, 0.03f, 0.8f, Straw).At(Kitchen.Larder);

    /// <summary>
    /// Nozzles repeat by 0.6 from x = -1.3, which puts one under each of the three buttons. Four
    /// cups stand where the other counters have their tray.
    /// </summary>
    public static Model Fountain(Color color, Model cup) => Counter(color)
        .RoundedBox(2.1f, 1.25f, 0.7f, color, 0.14f).At(-0.7f, Top, 0.45f)
        .RoundedBox(2.1f, 0.45f, 1.05f, White, 0.14f).At(-0.7f, Top + 0.95f, 0.28f)
        .Box(1.9f, 0.05f, 0.7f, Slate).At(-0.7f, Top, -0.25f)
        .Cylinder(0.08f, 0.2f, Ink).At(-1.3f, Top + 0.76f, -0.1f).Repeat(3, 0.6f, 0, 0)
        .Disc(0.16f, Red).Turn(-90, 0, 0).At(-1.3f, Top + 1.18f, -0.26f)
        .Disc(0.16f, Orange).Turn(-90, 0, 0).At(-0.7f, Top + 1.18f, -0.26f)
        .Disc(0.16f, Lime).Turn(-90, 0, 0).At(-0.1f, Top + 1.18f, -0.26f)
        .Add(cup).Scale(1.3f).At(-0.7f, Top + 1.4f, 0.3f)
        .Add(cup).At(0.85f, Top, 0.35f).Repeat(2, 0.62f, 0, 0).Repeat(2, 0, 0, -0.66f);

    /// <summary>
    /// Takes the same width and depth as the solid block in Kitchen.AddCounter, so shape and
    /// collision agree.
    /// </summary>
    private static Model Counter(Color front) => Props.Counter(front, Kitchen.Width, Kitchen.Depth);

    /// <summary>
    /// The tray is 0.04 thick, the same lift that Kitchen gives to the spots for finished goods.
    /// </summary>
    private static Model PassTray(Color color) => new Model().Prism(0.04f, color, Outlines.Rounded(1.75f, 1.5f, 0.2f, 2)).At(Kitchen.Pass);
}
