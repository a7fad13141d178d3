/*
 * Supplies the pool's props, from single models such as the flamingo and the tube rack to whole
 * groups placed straight onto a node. Static models are built once and can be shared, while the
 * Add methods build theirs on the spot and put them under the node they are given. AddDressing
 * lays the floor around the basin from the sizes in Lot, Basin and Pool, then stacks sand, mosaic
 * and plants on it. Flat layers are separated by small steps in height, because faces in the same
 * plane would flicker.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>What stands around the pool.</summary>
internal static class PoolModels
{
    private const float BedWidth = 1.3f;
    private const float RackTop = 0.5f;
    private const float TubeHeight = 0.3f;
    /// <summary>
    /// Shared by the rack's pegs and by TubeSpots, so that the tubes land on the pegs: x = -1.1, 0
    /// and 1.1. Three layers on three pegs make nine spots.
    /// </summary>
    private const float PegPitch = 1.1f;
    private const float PavingHeight = 0.012f;

    private static readonly Color Paving = Coral.Lighter(0.38f);

    public static Model BedIcon { get; } = new Model().Add(Props.SunBed(Orange)).Turn(115);

    /// <summary>
    /// The ball is turned about its own centre first and then raised by its radius, so it touches
    /// the ground however it is tilted.
    /// </summary>
    public static Model BeachBall { get; } = new Model().Ball(0.45f, Red).Striped(White, 6).Turn(30, 0, 25).At(0, 0.45f, 0);

    /// <summary>
    /// The neck's last curve point lies inside the head, and beak and eye are placed by hand around
    /// that, so move them together. The eye's centre is about 0.23 from the head's centre, just
    /// within its radius of 0.25, so that it bulges out.
    /// </summary>
    public static Model Flamingo { get; } = new Model()
        .Ring(0.65f, 0.26f, Pink).At(0, 0.12f, 0)
        .Tube(0.2f, Pink, Outlines.Curve(new(-0.6f, 0.2f, -0.2f), new(-0.3f, 1, -0.1f), new(-0.65f, 1.35f, -0.25f)), endRadius: 0.14f)
        .Ball(0.25f, Pink).At(-0.7f, 1.4f, -0.27f)
        .Cone(0.13f, 0.02f, 0.4f, Ink).Turn(0, -20, 115).At(-0.88f, 1.38f, -0.33f)
        .Ball(0.05f, Ink).At(-0.7f, 1.5f, -0.48f)
        .Cone(0.24f, 0, 0.55f, Pink.Lighter(0.3f)).Turn(0, -20, -50).At(0.7f, 0.2f, 0.25f);

    /// <summary>What a sunbather leaves on its bed.</summary>
    public static Model Litter { get; } = new Model()
        .Box(1, 0.06f, 1.2f, Pink).Turn(24).At(0.1f, Fit.SunBed, -1.3f)
        .Box(0.7f, 0.05f, 0.5f, White).Turn(-15).At(-0.1f, Fit.SunBed + 0.06f, -1.5f)
        .Add(Goods.CocktailGlass).Turn(0, 30, 80).At(0.3f, Fit.SunBed + 0.25f, -0.85f)
        .Disc(0.45f, Coffee.Lighter(0.45f)).Scale(1, 1, 1.3f).At(-0.75f, 0.035f, -0.6f)
        .Add(Goods.SunsCream).Turn(90, 40, 0).At(0.95f, 0.14f, -1);

    /// <summary>
    /// The back board stands at the rack's far edge, which leaves the pegs open toward the camera.
    /// </summary>
    public static Model TubeRack { get; } = new Model()
        .RoundedBox(SupplyCorner.RackWidth, RackTop, SupplyCorner.RackDepth, Teal, 0.12f)
        .Quad(SupplyCorner.RackWidth - 0.3f, SupplyCorner.RackDepth - 0.3f, White).At(0, RackTop + 0.008f, 0)
        .Capsule(0.1f, 1.5f, Blue).At(-PegPitch, RackTop + 0.6f, 0).Repeat(3, PegPitch, 0, 0)
        .RoundedBox(SupplyCorner.RackWidth, 1.9f, 0.14f, Teal.Lighter(0.4f)).At(0, 0, SupplyCorner.RackDepth / 2);

    /// <summary>Three to a peg, layer by layer.</summary>
    public static IEnumerable<Vector3> TubeSpots =>
        Shelving.Stack(new(0, RackTop, 0), 3, TubeHeight).SelectMany(layer => Shelving.Grid(layer, 3, 1, PegPitch));

    /// <summary>Puts a sun bed behind a seat point, and returns the point.</summary>
    public static Node AddSunBed(Node seat, Color cushion)
    {
        // The block is 0.2 shorter than the bed and shifted by 0.1, so the whole cut falls at the
        // seat's end. It spans from BedGap + 0.2 to BedGap + BedLength behind the seat point,
        // which itself stays clear.
        Props.SunBed(cushion).On(seat, "Bed").Solid(BedWidth, Fit.BedLength - 0.2f, new(0, 0, -Fit.BedGap - 0.1f - (Fit.BedLength / 2)));
        return seat;
    }

    /// <summary>A side table between each two beds of a row of three, and a parasol at the rail's end of it.</summary>
    public static void AddShade(Node row, float pitch, Color color) => new Model()
        .Add(new Model().Add(Props.RoundTable(White, 0.7f)).Scale(0.6f).Add(Goods.Cocktail).Scale(0.8f).At(0, Fit.Table * 0.6f, 0))
        .At(pitch / 2, 0, 0.7f).MirrorX()
        .Add(Props.Parasol(color)).At(pitch * 1.45f, 0, 0.4f)
        .On(row, "Tables");

    /// <summary>Fills the sand on either side of the mat that sells the last sun beds.</summary>
    public static Node AddSandcastles(Node inside, Vector3 at)
    {
        var turret = new Model()
            .Box(0.55f, 1, 0.55f, Deck)
            .Quad(0.4f, 0.4f, Wood).At(0, 1.008f, 0)
            .Box(0.18f, 0.18f, 0.18f, Deck).At(0.2f, 1, 0.2f).Around(4);
        // The repeats put turrets at x = -3.8 and -2.4 and z = -0.7 and 0.7, around the keep's
        // centre at -3.1. The middle turret starts at 0.5 and is 1.2 tall, so the flagpole stands
        // at 1.7. Only the castle is solid here; the parasol, towel and ball on the other side do
        // not block, and the middle stays free for the mat.
        return new Model()
            .Box(1.6f, 0.65f, 1.6f, Deck.Shaded(0.08f)).At(-3.1f, 0, 0)
            .Box(0.4f, 0.45f, 0.04f, DarkWood).At(-3.1f, 0, -0.8f)
            .Add(turret).At(-3.8f, 0, -0.7f).Repeat(2, 1.4f, 0, 0).Repeat(2, 0, 0, 1.4f)
            .Add(turret).Scale(1.2f).At(-3.1f, 0.5f, 0)
            .Box(0.05f, 0.9f, 0.05f, White).At(-3.1f, 1.7f, 0)
            .Plate(0.04f, Red, (0, 0), (0.7f, 0.22f), (0, 0.44f)).At(-3.1f, 2.16f, 0)
            .Add(Props.Parasol(Coral)).At(3.7f, 0, 0.8f)
            .Box(1.3f, 0.05f, 2.5f, Blue).Turn(12).At(3, 0.03f, -0.5f)
            .Add(BeachBall).At(4.4f, 0, -1.2f)
            .On(inside, "Sandcastles", at)
            .Solid(2, 2, new(-3.1f, 0, 0));
    }

    public static void AddDressing(Node inside)
    {
        // The basin is centred across its lot, and the same margin is kept before it. What is left
        // of the length goes behind it, so Margin, Basin.Length and BeyondBasin add up to
        // Pool.Length.
        const float Margin = (Lot.Width - Basin.Width) / 2;
        const float BeyondBasin = Pool.Length - Basin.Length - Margin;
        // Four strips are laid around the basin instead of one sheet, which would cover the water.
        var port = new Model()
            .Quad(Margin, Basin.Length, Paving).At((Lot.Width - Margin) / 2, 0, Margin + (Basin.Length / 2)).MirrorX()
            .Quad(Lot.Width, Margin, Paving).At(0, 0, Margin / 2)
            .Quad(Lot.Width, BeyondBasin, Paving).At(0, 0, Pool.Length - (BeyondBasin / 2));
        // The port half takes the strips with the hole, and the starboard half is one unbroken
        // sheet.
        new Model()
            .Add(port).At(-Lot.Middle, 0, 0)
            .Quad(Lot.Width, Pool.Length, Paving).At(Lot.Middle, 0, Pool.Length / 2)
            .On(inside, "Floor", new(0, PavingHeight, 0), material: new() { Shading = Shading.Tiles, CastsShadow = false });
        // Sand lies 0.008 above the paving and the stars 0.008 above the sand.
        new Model()
            .Patch(Straw, Outlines.Rounded(10.4f, 12.4f, 1.2f))
            .Patch(Coral, Outlines.Star(0.35f)).At(-3.6f, 0.008f, 0.2f)
            .Patch(White, Outlines.Star(0.28f, 7, 0.75f)).At(2, 0.008f, -5.5f).Repeat(2, 1.2f, 0, 5.4f)
            .On(inside, "Sand", new(10.3f, PavingHeight + 0.008f, 6.7f), material: new() { CastsShadow = false });

        // The white ring's hole and the water disc share the radius 0.95, so the two can lie at
        // one height without overlapping.
        new Model()
            .Disc(2, Blue).Sides(24)
            .Disc(1.7f, White, hole: 0.95f).Striped(Red).Sides(24).At(0, Props.Layer, 0)
            .Disc(0.95f, Water).Sides(24).At(0, Props.Layer, 0)
            .Lay(inside, "Mosaic", new(9.4f, PavingHeight + Props.Layer, 16));

        // The island's top is at 0.25: the palm is sunk 0.05 into it and the star lies 0.01 above
        // it.
        new Model()
            .Puck(1.5f, 0.25f, Straw)
            .Add(Props.Palm(2.4f, Teal)).At(0.2f, 0.2f, 0.2f)
            .Patch(Coral, Outlines.Star(0.4f)).At(-0.7f, 0.26f, -0.7f)
            .On(inside, "Island", new(-9.7f, 0, 15));
        Props.Palm(pot: Blue).On(inside, "Palm", new(3.6f, 0, 1.2f)).Solid(1, 1);
        Props.Palm(3.4f, Blue).On(inside, "Palm", new(-14.7f, 0, 21.6f)).Solid(1, 1);
    }
}
