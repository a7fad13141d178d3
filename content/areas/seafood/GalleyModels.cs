/*
 * Holds the models of the seafood galleys together with the measures that other code needs to put
 * things on them. Catchers works out the crane's motion from the jib, claw, pool and ice measures,
 * and Galley sets trays, boards and stands by the heights and the depth. A measure changed here
 * therefore moves both the model and whatever is placed by it.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The seafood restaurant's tanks, cranes and kitchen things.</summary>
internal static class GalleyModels
{
    /// <summary>Of a kitchen table. A tank's front is in line with the table's.</summary>
    public const float Depth = 1.9f;

    public const float TankWidth = 3.8f;
    public const float TrayHeight = 0.1f;
    public const float JibHeight = 3.4f;
    /// <summary>
    /// Also the distance at which Catchers sets the crane from the middle of the pool.
    /// </summary>
    public const float JibLength = 1.75f;
    /// <summary>
    /// From the claw's origin down to its finger tips, where the catch is hung.
    /// </summary>
    public const float ClawLength = 0.7f;

    /// <summary>The middle of a tank's surface.</summary>
    public static readonly Vector3 Pool = new(0, 1.15f, 1.2f);

    /// <summary>The middle of the ice that the catch lies on.</summary>
    public static readonly Vector3 Ice = new(0, 0.8f + TrayHeight, -0.45f);

    /// <summary>Its jib points along +Z.</summary>
    public static Model Crane { get; } = new Model()
        .Cylinder(0.3f, 1.5f, Navy)
        .Cylinder(0.16f, JibHeight, Gold).Sides(8)
        .RoundedBox(0.28f, 0.28f, JibLength + 0.7f, Gold).At(0, JibHeight - 0.05f, (JibLength - 0.4f) / 2)
        .RoundedBox(0.5f, 0.5f, 0.45f, Red).At(0, JibHeight - 0.2f, -0.45f)
        .Rod(new(0, JibHeight - 1, 0), new(0, JibHeight, 0.9f), 0.06f, Gold).Sides(4)
        .Cylinder(0.24f, 0.36f, Slate).Sides(8).Turn(0, 0, 90).At(0.18f, JibHeight + 0.05f, JibLength);

    /// <summary>It hangs one unit down from its origin.</summary>
    public static Model Cable { get; } = new Model().Box(0.06f, 1, 0.06f, Ink).At(0, -1, 0);

    /// <summary>
    /// One finger bows out to 0.75 and comes back in to 0.36, and is repeated three times around.
    /// Catchers closes the claw by scaling it to 0.75 across, which brings the tips to 0.27.
    /// </summary>
    public static Model Claw { get; } = new Model()
        .Ball(0.2f, Red).Sides(8)
        .Tube(0.07f, Silver, Outlines.Curve(Vector3.Zero, new(0, -0.1f, 0.75f), new(0, -ClawLength, 0.36f), 3), endRadius: 0.04f).Sides(4).Around(3);

    /// <summary>
    /// As thick as a tray is high, since Galley lays the food at TrayHeight above its origin.
    /// </summary>
    public static Model Board { get; } = new Model().Prism(TrayHeight, Wood, Outlines.Rounded(1.05f, 0.85f, 0.15f, 2));

    /// <summary>
    /// The origin is in the grip, where the hand holds it, and the blade reaches forward along +Z.
    /// </summary>
    public static Model Cleaver { get; } = new Model()
        .Box(0.07f, 0.08f, 0.3f, Coffee)
        .Box(0.04f, 0.26f, 0.42f, Silver).At(0, -0.17f, 0.34f);

    /// <summary>
    /// The profile climbs the outside and turns down inside to 0.5. The soup, at 0.53, is 0.01
    /// wider than the opening, so no gap shows at its edge.
    /// </summary>
    public static Model Stockpot { get; } = new Model()
        .Lathe(Terracotta, (0.46f, 0), (0.54f, 0.1f), (0.54f, 0.62f), (0.46f, 0.62f), (0.46f, 0.5f))
        .Disc(0.47f, Lemon).At(0, 0.53f, 0)
        .Dome(0.08f, 0.06f, Leaf).Sides(6).At(0.22f, 0.53f, 0).Around(3)
        .Box(0.16f, 0.07f, 0.3f, Gold).At(0.6f, 0.46f, 0).MirrorX();

    /// <summary>
    /// Bed at 0.91, water at 1.15 and rim at 1.29, all counted from Pool.Y. The water itself is
    /// added by Catchers, because it has a material of its own.
    /// </summary>
    public static Model Tank(Color color) => new Model()
        .Box(TankWidth - 0.1f, Pool.Y - 0.25f, 2.1f, color).At(0, 0, Pool.Z)
        .Quad(TankWidth - 0.4f, 1.9f, Sea).At(0, Pool.Y - 0.24f, Pool.Z)
        .Box(TankWidth, 0.42f, 0.18f, White).At(0, Pool.Y - 0.28f, Pool.Z - 1).Repeat(2, 0, 0, 2)
        .Box(0.2f, 0.42f, 1.82f, White).At((TankWidth / 2) - 0.1f, Pool.Y - 0.28f, Pool.Z).MirrorX()
        .RoundedBox(TankWidth - 0.1f, Ice.Y - TrayHeight, 1.1f, color).At(0, 0, Ice.Z + 0.05f)
        .Add(IceTray(TankWidth - 0.3f, 0.95f)).At(0, Ice.Y - TrayHeight, Ice.Z)
        .Add(Props.Lifebuoy()).Scale(0.6f).At(1.3f, 0.42f, -Depth / 2).MirrorX();

    /// <summary>
    /// The box stops 0.01 short of TrayHeight to keep its top clear of the ice, so things placed at
    /// TrayHeight rest on the ice.
    /// </summary>
    public static Model IceTray(float width, float depth) => new Model()
        .Box(width, TrayHeight - 0.01f, depth, Steel)
        .Quad(width - 0.12f, depth - 0.12f, Glass).At(0, TrayHeight, 0)
        .Box(0.14f, 0.1f, 0.14f, White).Turn(25).At((width / 2) - 0.16f, TrayHeight, (depth / 2) - 0.16f).MirrorX().MirrorZ();

    public static Model PassCloth(Color color) => new Model().Quad(1.1f, Depth - 0.14f, color.Lighter(0.6f)).At(0, 0.006f, 0);
}
