/*
 * Makes the look of a cabin from two inputs, its level and its accent colour. Public properties
 * build a model on first use and keep it, so cabins given the same instance share it. Model's
 * methods change the model they are called on, as Walls shows, so adding to a kept model would
 * alter it wherever it is used. Room joins the fixed parts, while the floor, bed and fittings stay
 * separate. Coordinates come from CabinPlan, with the origin in the middle of the floor. RoomsDeck
 * passes levels 1 to 3, and the colour switches treat other values as a suite, though IsSuite does
 * not.
 */
using static Linervale.Content.CabinPlan;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>
/// The models of a cabin at one level, shared by all the cabins of a deck: a plain single, a comfortable double, and a gilded suite.
/// </summary>
internal sealed partial class CabinModels(int level, Color accent)
{
    /// <summary>
    /// The gap between flat layers that would otherwise share a plane and flicker. Stacked layers
    /// use multiples of it, so a new layer needs a multiple not yet taken at that spot.
    /// </summary>
    private const float Decal = 0.008f;

    public Model Flooring => field ??= new Model().Quad(Width, Depth, FloorColor).At(0, FloorLevel, 0);

    /// <summary>
    /// The floor has its own shading and casts no shadow, which is why Flooring is not part of
    /// Room.
    /// </summary>
    public Material FloorMaterial => field ??= new() { Shading = level == 1 ? Shading.Planks : Shading.Carpet, CastsShadow = false };

    /// <summary>The walls and everything that guests leave as they found it.</summary>
    public Model Room =>
        field ??= new Model().Add(Walls()).Add(Washroom()).Add(Furnishings()).Add(Porthole()).At(Window).Add(Television()).At(Window);

    /// <summary>How much of the side wall the chair or the sofa takes up.</summary>
    public float SeatingLength => level == 1 ? 1 : 2.7f;

    private bool IsSuite => level == 3;

    private Color Trim => IsSuite ? Gold : White;

    private Color Timber => level switch { 1 => Wood, 2 => White, _ => Gold };

    private Color FloorColor => level switch { 1 => Color.Lerp(Straw, White, 0.45f), 2 => accent.Lighter(0.72f), _ => accent.Lighter(0.22f) };

    private Color Paper => level switch { 1 => Cream, 2 => accent.Lighter(0.6f), _ => accent.Shaded(0.12f) };

    /// <summary>
    /// The side walls slope from the high back wall to the low front, which keeps the inside in
    /// view of the camera.
    /// </summary>
    private Model Walls()
    {
        const float Half = Depth / 2;
        const float Shoulder = Half - 2.4f;
        const float Knee = Shoulder - 2.2f;
        const float FrontLength = (Width - DoorWidth) / 2;
        var middle = SideWall + (WallThickness / 2);
        // The top edge of a side wall, from back to front: level at 2.7 from Z = 3.8 to 1.4, down
        // to 0.75 at Z = -0.8, then level to the front. The order matters, because the plate below
        // continues from its two floor corners, front then back, into these points; reversed, its
        // outline would cross itself. The trim follows the same points.
        Vector3[] edge =
        [
            new(middle, BackWallHeight, Half), new(middle, BackWallHeight, Shoulder),
            new(middle, FrontWallHeight, Knee), new(middle, FrontWallHeight, -Half + 0.1f),
        ];
        var walls = new Model()
            .Box(Width, BackWallHeight, WallThickness, White).At(0, 0, Back + (WallThickness / 2))
            .Quad(2 * SideWall, BackWallHeight, Paper).At(0, BackWallHeight / 2, Back - Decal).Turn(-90, 0, 0)
            .RoundedBox(Width, 0.16f, 0.32f, Trim).At(0, BackWallHeight - 0.04f, Back + (WallThickness / 2))
            .Plate(WallThickness, Color.Lerp(Paper, White, 0.45f), [(-Half, 0), (Half, 0), .. edge.Select(point => (point.Z, point.Y))])
            .At(middle, 0, 0).Turn(-90).MirrorX()
            .Tube(0.11f, Trim, edge).Sides(6).MirrorX()
            .Box(FrontLength, FrontWallHeight, WallThickness, White).At((Width - FrontLength) / 2, 0, Door.Z).MirrorX()
            .Box(FrontLength, 0.22f, WallThickness + 0.04f, accent).At((Width - FrontLength) / 2, 0.3f, Door.Z).MirrorX()
            .RoundedBox(FrontLength, 0.12f, 0.3f, Trim).At((Width - FrontLength) / 2, FrontWallHeight - 0.03f, Door.Z).MirrorX();
        // Ten stripes run from X = -2.85 to 2.91, inside the walls at 3.15 either way, and one
        // decal in front of the wallpaper. The calls change walls itself, so their result is not
        // needed.
        if (level == 2)
            walls.Quad(0.26f, BackWallHeight, White).At(0.3f - SideWall, BackWallHeight / 2, Back - (2 * Decal)).Turn(-90, 0, 0)
                .Repeat(10, 0.64f, 0, 0);
        if (IsSuite)
            walls.Box(2 * SideWall, 0.9f, 0.06f, White).At(0, 0, Back - 0.03f).Box(2 * SideWall, 0.1f, 0.1f, Gold).At(0, 0.9f, Back - 0.05f);

        // One star on the door post for each level.
        return walls
            .Plate(0.05f, Gold, Outlines.Star(0.2f)).At(DoorWidth / 2 + 0.55f, 0.42f, Door.Z - 0.15f).Repeat(level, 0.45f, 0, 0);
    }

    /// <summary>
    /// Fills the back corner from X = 1.75 to the side wall at 3.15, which puts the toilet, at X =
    /// 2.45, in its middle. The inner repeat makes a row of three tiles and the outer one five rows
    /// toward the door; the white quad one decal below shows between them as joints.
    /// </summary>
    private Model Washroom()
    {
        const float Left = 1.75f;
        const float Length = 2.3f;
        var width = SideWall - Left;
        var tile = IsSuite ? Cream : Glass;
        return new Model()
            .Quad(width, Length, White).At(Left + (width / 2), FloorLevel + Decal, Back - (Length / 2))
            .Add(new Model().Quad(0.42f, 0.4f, tile).Repeat(3, 0.47f, 0, 0))
            .At(Left + 0.26f, FloorLevel + (2 * Decal), Back - 0.25f).Repeat(5, 0, 0, -0.45f)
            .Quad(width, 1.7f, tile).At(Left + (width / 2), 0.85f, Back - 0.075f).Turn(-90, 0, 0)
            .Box(0.08f, 1.4f, 1.3f, Glass).At(Left, 0, Back - 0.65f)
            .Box(0.12f, 0.08f, 1.34f, Trim).At(Left, 1.4f, Back - 0.65f);
    }

    private Model Furnishings()
    {
        var things = new Model();
        // Rugs start one decal above the floor.
        var rugLevel = Rug + new Vector3(0, FloorLevel + Decal, 0);
        if (level == 1)
        {
            return things
                .Disc(1, accent).At(rugLevel).Disc(1.12f, White, hole: 1).At(rugLevel)
                .Add(Props.Chair(accent, Wood)).At(Seating).Turn(-110)
                .Add(Props.Suitcase(accent)).At(Corner).Turn(25).Scale(1.2f);
        }

        if (level == 2)
        {
            // The three rings meet edge to edge, at radii 0.85 and 1.3, so they can share one
            // height without overlapping.
            return things
                .Disc(1.3f, accent, hole: 0.85f).At(rugLevel).Disc(0.85f, White).At(rugLevel).Disc(1.45f, White, hole: 1.3f).At(rugLevel)
                .Add(Props.Sofa(Gold)).At(Seating).Turn(-90)
                .Add(Props.Fern()).At(Corner).Scale(1.3f);
        }

        // Here the pieces do overlap, so each layer is raised over the last. The ring and the star
        // share a height, since the star's radius of 0.8 fits in the ring's hole of 1.
        return things
            .Patch(Gold, Outlines.Rounded(3.3f, 3.5f, 0.5f)).At(rugLevel)
            .Patch(Cream, Outlines.Rounded(3, 3.2f, 0.4f)).At(rugLevel + (Vector3.UnitY * Decal))
            .Disc(1.15f, accent, hole: 1).Sides(24).At(rugLevel + (Vector3.UnitY * Decal * 1.5f))
            .Patch(Gold, Outlines.Star(0.8f)).At(rugLevel + (Vector3.UnitY * Decal * 1.5f))
            .Add(Props.Sofa(White)).At(Seating).Turn(-90)
            .RoundedBox(0.2f, 0.5f, 0.5f, Gold, 0.09f).At(Seating + new Vector3(0.2f, Fit.Seat, -0.7f)).Repeat(2, 0, 0, 1.4f)
            .Add(Props.Palm(2.1f, Gold)).At(Corner).Scale(0.8f);
    }

    private Model Porthole()
    {
        const float Height = 1.95f;
        // Gives 0.41, 0.46 and 0.51 for levels 1 to 3. Sky, sea and frame then step 0.01 toward
        // the room, so that the half disc of sea covers the lower sky and the frame covers both
        // rims.
        var radius = 0.36f + (0.05f * level);
        return new Model()
            .Disc(radius, Sky).At(0, Height, -0.05f).Turn(-90, 0, 0)
            .Disc(radius, Sea).Arc(180).At(0, Height, -0.06f).Turn(-90, 0, 180)
            .Ring(radius, 0.07f, level == 1 ? Silver : Gold).At(0, Height, -0.07f).Turn(90, 0, 0)
            .Rod(new(-1.05f, 2.52f, -0.2f), new(1.05f, 2.52f, -0.2f), 0.04f, level == 1 ? Wood : Brass).Sides(5);
    }
}
