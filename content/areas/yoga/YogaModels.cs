/*
 * Holds the garden's models and the two builders that put moving things in the scene: AddMat and
 * AddPlatform. Static members are initialised from top to bottom, and some use earlier ones: Pond
 * needs Lotus and Lawn needs Grass, so those must stay above them. A mat's look is driven by
 * triggers on the Animator that AddMat returns, which Yoga hands to the mat's controller. Mat is
 * the common shape behind the icon, the guests' mats and the teacher's.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The yoga garden's mats and greenery.</summary>
internal static class YogaModels
{
    /// <summary>
    /// Yoga also uses these two for its seat groups and cleaning spots, so a new size changes more
    /// than the model.
    /// </summary>
    public const float MatWidth = 1.7f;
    public const float MatLength = 2.9f;

    /// <summary>
    /// Also the height at which the teacher, the teacher's mat and the lanterns are set.
    /// </summary>
    private const float PlatformHeight = 0.3f;

    public static readonly Color Grass = Color.Lerp(Lime, Leaf, 0.45f);

    /// <summary>What a guest leaves behind: damp patches, a towel and a bottle.</summary>
    private static readonly Model Mess = new Model()
        .Disc(0.36f, Coffee.Lighter(0.35f)).At(-0.25f, Fit.YogaMat + 0.016f, -0.5f).Scale(1, 1, 1.4f)
        .Disc(0.2f, Coffee.Lighter(0.35f)).At(0.35f, Fit.YogaMat + 0.016f, 0.1f)
        .Add(Goods.Towel).Turn(0, 35, 6).At(0.15f, Fit.YogaMat, 0.85f)
        .Capsule(0.13f, 0.6f, Water).Turn(90, -50, 0).At(0.5f, Fit.YogaMat + 0.13f, -0.9f);

    /// <summary>
    /// The clips find their joints by index: 0 is the mat and 1 the mess, as listed in AddMat. Tidy
    /// hides the mess by scaling it to nothing; Used gives the mat a slight turn of 11, so that it
    /// looks disturbed.
    /// </summary>
    private static readonly AnimationGraph Use = new AnimationGraph(
            new Clip("Tidy") { Pose = static (joints, _, _) => joints[1].Scale = Vector3.Zero },
            new Clip("Used") { Pose = static (joints, _, _) => joints[0].Turn = Vector3.UnitY * 11 })
        .OnTrigger("Dirty", "Used")
        .OnTrigger("Clean", "Tidy");

    public static Model Lotus { get; } = new Model()
        .Cylinder(0.62f, 0.03f, Forest)
        .Ball(0.15f, 0.08f, 0.3f, Pink).Sides(6).At(0, 0.16f, 0.3f).Turn(-25, 0, 0).Around(6)
        .Ball(0.12f, 0.07f, 0.26f, Pink.Lighter(0.5f)).Sides(6).At(0.08f, 0.32f, 0.14f).Turn(-60, 30, 0).Around(5)
        .Ball(0.12f, Lemon).Sides(6).At(0, 0.32f, 0);

    /// <summary>
    /// The rolled end is a cylinder as long as the mat is wide, laid on its side across one end.
    /// </summary>
    public static Model MatIcon { get; } = Mat(Violet).Cylinder(0.3f, MatWidth, Violet).At(MatWidth / 2, 0.3f, 1.3f).Turn(0, 0, 90);

    /// <summary>
    /// The water is at 0.25, just above the 0.24 rim block, or the block would hide it.
    /// </summary>
    public static Model Pond { get; } = new Model()
        .Prism(0.24f, Silver, Outlines.Rounded(2.9f, 1.9f, 0.8f))
        .Patch(Water, Outlines.Rounded(2.5f, 1.5f, 0.62f)).At(0, 0.25f, 0)
        .Add(Lotus).Scale(0.8f).At(-0.5f, 0.25f, 0)
        .Cylinder(0.28f, 0.03f, Leaf).At(0.6f, 0.25f, -0.25f);

    /// <summary>Mown stripes, and stepping stones along the aisle between the rows.</summary>
    public static Model Lawn { get; } = new Model()
        .Quad(Lot.Width - 0.5f, 1.4f, Grass.Lighter(0.14f)).At(0, 2.5f * Props.Layer, -7.05f).Repeat(6, 0, 0, 2.82f)
        .Add(new Model().Disc(0.5f, Cream).Sides(7).At(0, 0, 0.15f).Disc(0.42f, Silver).Sides(6).At(1.15f, 0, -0.15f))
        .At(-2.9f, 3.5f * Props.Layer, -2).Repeat(4, 2.3f, 0, 0);

    /// <summary>A low border along X.</summary>
    public static Model Flowers(float length)
    {
        Color[] blooms = [White, Pink, Lemon];
        // Rounds down, then spreads the blooms evenly over the whole length: 2.9 gives 4 blooms
        // 0.725 apart, and 8.7 gives 12 at the same spacing. A length below 0.7 gives a count of
        // 0, so keep it above that.
        var count = (int)(length / 0.7f);
        var border = new Model().Patch(Forest, Outlines.Rounded(length, 0.5f, 0.22f, 2)).At(0, 3.5f * Props.Layer, 0);
        foreach (var (i, spot) in Shelving.Grid(new(0, 0.16f, 0), count, 1, length / count).Index())
        {
            // Colours repeat after three blooms, and each is turned 25 further than the last so
            // that neighbours differ: the fourth is white again, at 75. The orange centre is one
            // layer higher, to show on top.
            border.Patch(blooms[i % blooms.Length], Outlines.Star(0.22f, 5, 0.65f)).Turn(i * 25).At(spot)
                .Quad(0.1f, 0.1f, Orange).At(spot + (Vector3.UnitY * Props.Layer));
        }

        return border;
    }

    /// <summary>Shows a mat; the result takes the triggers "Dirty" and "Clean".</summary>
    public static Animator AddMat(Node parent, Color color)
    {
        var mat = Mat(color).On(parent, "Mat");
        // The mess is a child of the mat and so turns with it. The order of the joints must match
        // the indexes in the clips.
        return parent.Add(new Animator(Use) { Joints = [mat, Mess.On(mat, "Mess")] });
    }

    /// <summary>The teacher's platform, between lanterns and bamboo.</summary>
    public static void AddPlatform(Node inside, Vector3 at)
    {
        var cane = new Model()
            .Cylinder(0.08f, 2.5f, Leaf).Sides(5)
            .Leaf(0.75f, 0.26f, 0.25f, Forest).At(0, 2.3f, 0).Turn(-20, 0, 0).Around(3)
            .Leaf(0.6f, 0.22f, 0.2f, Lime).At(0, 1.6f, 0).Turn(-20, 60, 0).Around(2);
        var bamboo = new Model().RoundedBox(1.3f, 0.45f, 0.9f, Slate).Add(cane).Turn(0, 0, 5).At(-0.3f, 0.3f, 0).MirrorX();
        var lantern = new Model()
            .Cone(0.3f, 0.16f, 0.6f, Silver).Sides(6)
            .Cylinder(0.24f, 0.36f, Lemon).Sides(6).At(0, 0.6f, 0)
            .Cone(0.46f, 0, 0.34f, Coral).Sides(6).At(0, 0.96f, 0);
        // Two solids are needed because the bamboo stands outside the platform: at 3.6 to each
        // side, with boxes 1.3 wide, it reaches 4.25, which the strip 8.6 wide covers.
        var platform = new Model()
            .Prism(PlatformHeight, Wood, Outlines.Rounded(5.4f, 3, 0.6f))
            .Add(Mat(White)).Turn(90).At(0, PlatformHeight, -0.2f)
            .Add(lantern).At(2.15f, PlatformHeight, -0.8f).MirrorX()
            .Add(bamboo).At(3.6f, 0, 0.9f).MirrorX()
            .On(inside, "Platform", at)
            .Solid(5.4f, 3)
            .Solid(8.6f, 1, new(0, 0, 0.9f));
        // The teacher gets the same spot and the same quarter turn as the white mat; move or turn
        // them together.
        var teacher = Person.Standing(platform, GuestLooks.Holiday[0], GuestMoves.Graph, new(0, PlatformHeight, -0.2f), yaw: 90);
        teacher.Animator.Set("Anim_State", (int)Animation_State.Yoga_Situp);
    }

    /// <summary>
    /// The markings lie 0.008 above the mat's top, so that they do not flicker against it, and
    /// MirrorZ puts a white line at both ends.
    /// </summary>
    private static Model Mat(Color color) => new Model()
        .Prism(Fit.YogaMat, color, Outlines.Rounded(MatWidth, MatLength, 0.2f, 2))
        .Quad(MatWidth - 0.3f, 0.12f, White).At(0, Fit.YogaMat + 0.008f, 1.15f).MirrorZ()
        .Patch(color.Lighter(0.45f), Outlines.Star(0.5f, 8, 0.6f)).At(0, Fit.YogaMat + 0.008f, 0);
}
