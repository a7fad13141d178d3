/*
 * Builds decorations by chaining shapes onto a fresh Model, with Y up. A modifier such as At,
 * Turn, Sides, Around or Repeat acts on the shape or nested model added just before it, so pieces
 * that must move or repeat together are first gathered in a Model of their own. The potted plants
 * start from Pot and grow out of its soil, and Luggage stacks three Suitcases.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

public static partial class Props
{
    /// <summary>A palm in a pot; its crown is about 2.8 across.</summary>
    public static Model Palm(float height = 2.8f, Color? pot = null)
    {
        // Both the trunk's end and the crown's origin, so a taller palm carries its leaves along.
        // The trunk starts at 0.5, below the soil at 0.65, which hides its lower end.
        var top = new Vector3(0.18f, height, 0);
        var crown = new Model()
            .Leaf(1.45f, 0.58f, 0.6f, Forest).Around(6)
            .Add(new Model().Leaf(1.15f, 0.5f, 0.3f, Leaf).Turn(-22, 30, 0).Around(5)).At(0, 0.05f, 0)
            .Ball(0.13f, Coffee).At(0.17f, -0.14f, 0).Sides(6).Around(3);
        return Pot(pot ?? White, 0.5f)
            .Tube(0.17f, Wood, Outlines.Curve(new(0, 0.5f, 0), new(-0.15f, height * 0.6f, 0), top, 3), endRadius: 0.1f).Sides(6)
            .Add(crown).At(top);
    }

    /// <summary>
    /// The three steeper leaves are turned a further 40 degrees so that they do not line up with
    /// the five lower ones. Both rings start at 0.5, just over the soil at 0.36 * 1.3 = 0.468, so a
    /// wider pot needs a higher start.
    /// </summary>
    public static Model Fern(Color? pot = null) => Pot(pot ?? Terracotta, 0.36f)
        .Leaf(0.85f, 0.38f, 0.2f, Leaf).At(0, 0.5f, 0).Turn(-35, 0, 0).Around(5)
        .Leaf(0.85f, 0.32f, 0.05f, Lime).At(0, 0.5f, 0).Turn(-68, 40, 0).Around(3);

    /// <summary>
    /// The parts overlap to leave no gaps: the stem runs from 0.45, under the soil at 0.494, to
    /// 1.05, inside the big ball, and that ball's top at 1.87 covers the small one's underside at
    /// 1.7.
    /// </summary>
    public static Model Topiary(Color? pot = null) => Pot(pot ?? White, 0.38f)
        .Cylinder(0.06f, 0.6f, DarkWood).At(0, 0.45f, 0)
        .Ball(0.52f, Leaf).At(0, 1.35f, 0)
        .Ball(0.3f, Leaf.Lighter(0.15f)).At(0, 2, 0);

    /// <summary>A box of flowers along X.</summary>
    public static Model Planter(Color blooms, float length = 2.4f)
    {
        // A length of 2.4 gives 3 bushes, 2.2 / 3 = 0.73 apart, at -0.73, 0 and 0.73. The minimum
        // of one keeps a very short box from dividing by zero.
        var bushes = Math.Max(1, (int)(length / 0.7f));
        var pitch = (length - 0.2f) / bushes;
        var bush = new Model()
            .Dome(0.44f, 0.42f, Leaf).Scale(1, 1, 0.8f).Sides(8)
            .Add(new Model().Patch(blooms, Outlines.Star(0.14f, 5, 0.65f)).Quad(0.07f, 0.07f, Lemon).At(0, 0.01f, 0))
            .At(0, 0.37f, -0.2f).Turn(-30, 0, 0).Around(3);
        return new Model().RoundedBox(length, 0.5f, 0.8f, White).Add(bush).At(pitch * (1 - bushes) / 2, 0.48f, 0).Repeat(bushes, pitch, 0, 0);
    }

    /// <summary>Upright and centred on its origin, to hang on a rail or a wall that runs along X.</summary>
    public static Model Lifebuoy() => new Model().Ring(0.4f, 0.14f, Red).Striped(White).Sides(16).Turn(90, 0, 0);

    /// <summary>A gilded lamp post with three globes along X.</summary>
    public static Model Candelabrum() => new Model()
        .Lathe(Gold, (0.34f, 0), (0.1f, 0.4f), (0.07f, 2.9f)).Sides(6)
        .Tube(0.05f, Gold, Outlines.Curve(new(0, 2.1f, 0), new(0.6f, 2, 0), new(0.6f, 2.5f, 0), 2)).Sides(4).MirrorX()
        .Ball(0.24f, Cream).Sides(7).At(0.6f, 2.65f, 0).MirrorX()
        .Ball(0.3f, Cream).Sides(7).At(0, 3.1f, 0);

    /// <summary>A glass dome with a golden rim and spire.</summary>
    public static Model Cupola(float radius) => new Model()
        .Cylinder(radius * 1.08f, radius * 0.14f, Gold).Sides(12)
        .Dome(radius, radius * 0.8f, Sky).Striped(Glass, 12).Sides(12).At(0, radius * 0.14f, 0)
        .Cone(radius * 0.16f, 0, radius * 0.5f, Gold).Sides(6).At(0, radius * 0.9f, 0);

    /// <summary>Brass posts about 2.4 apart along the points, with a rope slung between them.</summary>
    public static Model RopePosts(Color rope, params Vector3[] corners)
    {
        const float Span = 2.4f;
        var post = new Model().Lathe(Gold, (0.2f, 0), (0.05f, 0.1f), (0.05f, 0.92f), (0.12f, 1.02f), (0, 1.14f)).Sides(6);
        var hook = new Vector3(0, 0.88f, 0);
        // Needs at least one corner; a single one gives a lone post.
        var fence = new Model().Add(post).At(corners[0]);
        foreach (var (start, end) in corners.Zip(corners.Skip(1)))
        {
            // Rounds to whole spans, so the real gap varies: corners 7 apart get 3 spans of 2.33.
            // Two equal corners get one span of no length instead of a division by zero.
            var spans = Math.Max(1, (int)MathF.Round(Vector3.Distance(start, end) / Span));
            var step = (end - start) / spans;
            // On level ground the curve's middle point is at 0.88 / 2 - 0.1 = 0.34, which makes
            // the rope sag between hooks at 0.88.
            var sling = Outlines.Curve(hook, (step + hook) / 2 - Vector3.UnitY * 0.1f, step + hook);
            // Each repeat brings a rope and only its far post, since the near one already stands
            // there. Ending on the first corner again would put a second post in the same spot.
            fence.Add(new Model().Tube(0.05f, rope, sling).Sides(4).Add(post).At(step)).At(start).Repeat(spans, step.X, step.Y, step.Z);
        }

        return fence;
    }

    public static Model Crate(float size = 1)
    {
        // One face with a single corner post, so that four turns give four posts and no doubles.
        // The rails reach 0.38 to each side, just into the posts, whose inner edges are at 0.37.
        var side = new Model()
            .Box(0.14f, 1, 0.14f, Wood).At(0.44f, 0, 0.44f)
            .Box(0.76f, 0.14f, 0.12f, Wood).At(0, 0, 0.44f).Repeat(2, 0, 0.86f, 0)
            .Plate(0.04f, Wood, Outlines.Rectangle(0.13f, 1.08f)).At(0, 0.5f, 0.46f).Turn(0, 0, 45);
        // The crate is wrapped in a model of its own so that the scale takes in the whole of it,
        // not just the last part added.
        return new Model().Add(new Model().Box(0.9f, 0.96f, 0.9f, Straw).Add(side).Around(4)).Scale(size);
    }

    /// <summary>
    /// The lathe takes pairs of radius and height. The lid dips from 1.1 at the rim to 1.06 in the
    /// middle, and the hoops, at radius 0.512, stand just proud of the staves at 0.5.
    /// </summary>
    public static Model Barrel() => new Model()
        .Lathe(Wood, (0.38f, 0), (0.5f, 0.35f), (0.5f, 0.75f), (0.38f, 1.1f), (0, 1.06f)).Striped(Wood.Shaded(0.08f), 12)
        .Lathe(Slate, (0.512f, 0.32f), (0.512f, 0.4f)).Repeat(2, 0, 0.38f, 0);

    /// <summary>
    /// The straps are 0.01 taller and deeper than the shell, so their faces never coincide with its
    /// own and flicker.
    /// </summary>
    public static Model Suitcase(Color shell) => new Model()
        .RoundedBox(0.85f, 0.62f, 0.3f, shell, 0.08f)
        .Box(0.07f, 0.63f, 0.31f, Cream).At(0.24f, 0, 0).MirrorX()
        .Ring(0.12f, 0.03f, Coffee).Arc(180).At(0, 0.61f, 0).Turn(-90, 0, 0);

    /// <summary>A porter's trolley piled with cases, 2 long along X.</summary>
    public static Model Luggage() => new Model()
        .Cylinder(0.12f, 0.08f, Ink).At(0.75f, 0.12f, 0.36f).Turn(90, 0, 0).MirrorX().MirrorZ()
        .RoundedBox(2, 0.14f, 1, Wine).At(0, 0.2f, 0)
        .Tube(0.045f, Gold, [new(0.9f, 0.3f, 0), .. Outlines.Curve(new(0.9f, 1.4f, 0), new(0.9f, 2.1f, 0), new(0, 2.1f, 0), 3)]).MirrorX()
        .Add(Suitcase(Teal)).At(-0.3f, 0.34f, 0.18f).Scale(1.25f)
        .Add(Suitcase(Orange)).At(-0.28f, 0.34f, -0.24f)
        .Add(Suitcase(Violet)).At(0.52f, 0.34f, 0).Turn(80);

    /// <summary>Centred on its origin, swimming toward +Z, about 3.6 long.</summary>
    public static Model Dolphin(Color? color = null)
    {
        var skin = color ?? Color.Hex(0x5C8FD6);
        // The features of the +X side only, mirrored below. The tail fin starts at x = 0 so that
        // its two halves meet.
        var flank = new Model()
            .Prism(0.07f, skin.Shaded(0.15f), (0.3f, 0.65f), (0.95f, 0.05f), (0.35f, 0.25f)).At(0, -0.1f, 0).Turn(0, 0, -20)
            .Prism(0.07f, skin.Shaded(0.15f), (0, -1.35f), (0.45f, -1.55f), (0.66f, -1.95f), (0, -1.75f)).At(0, -0.04f, 0)
            .Ball(0.06f, Ink).At(0.3f, 0.12f, 1.05f);
        // The body is turned on the lathe along Y, then tipped 90 degrees so that its nose points
        // to +Z. The mirror applies to the flank alone.
        return new Model()
            .Lathe(skin, (0, -1.65f), (0.14f, -1.3f), (0.36f, -0.5f), (0.47f, 0.3f), (0.42f, 0.85f), (0.26f, 1.22f), (0, 1.36f)).Turn(90, 0, 0)
            .Ball(0.38f, 0.32f, 0.95f, Glass).At(0, -0.17f, 0.3f).Sides(8)
            .Ball(0.14f, 0.1f, 0.36f, skin.Lighter(0.3f)).At(0, -0.1f, 1.36f).Sides(6)
            .Plate(0.08f, skin.Shaded(0.15f), (-0.35f, 0), (0.1f, 0.48f), (0.42f, 0.56f), (0.3f, 0)).At(0, 0.36f, 0.1f).Turn(90)
            .Add(flank).MirrorX();
    }

    /// <summary>
    /// The soil is a little wider than the opening, 0.84 against about 0.8 of the radius, so its
    /// edge is buried in the clay. It lies at 1.3 times the radius, and plants must start near or
    /// below that height.
    /// </summary>
    private static Model Pot(Color clay, float radius) => new Model()
        .Lathe(clay, (radius * 0.68f, 0), (radius, radius * 1.45f), (radius * 0.82f, radius * 1.45f), (radius * 0.8f, radius * 1.25f))
        .Disc(radius * 0.84f, Coffee).At(0, radius * 1.3f, 0);
}
