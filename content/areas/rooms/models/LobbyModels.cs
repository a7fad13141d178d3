/*
 * Builds floors, furniture and dressing for the lobby, the corridors and empty cabin places from
 * chained Model calls, in which At, Turn, Repeat and the mirrors shape the part added just before
 * them. What needs no colours or sizes is a static property, built once and shared; the rest is
 * built anew at every call. The chained calls change the model itself, so a shared one must be
 * wrapped by new Model().Add(...) before it is extended.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The floors and dressing of the lobby and the corridors.</summary>
internal static class LobbyModels
{
    /// <summary>
    /// The height unit of flat floor layers, which flicker where two overlap in one plane. Paving
    /// lies at 0.006 and 0.016, so Parquet (0.0204 and 0.0264) and Compass (from 0.024 up) can be
    /// laid over it.
    /// </summary>
    private const float Paint = 0.012f;

    /// <summary>One leaf of a cabin's door, hinged at its origin.</summary>
    public static Model HalfDoor { get; } = new Model()
        .RoundedBox(1.12f, 0.72f, 0.1f, Wood, 0.04f).At(0.6f, 0.12f, 0)
        .Box(0.8f, 0.42f, 0.13f, Straw).At(0.6f, 0.27f, 0)
        .Cylinder(0.1f, 1, White).Sides(6)
        .Ball(0.14f, Gold).Sides(6).At(0, 1.08f, 0);

    /// <summary>
    /// Two boards leaning together: 13 degrees over a height of 1.1 carries the top about 0.25
    /// inward from 0.28, so it nearly meets its mirror image.
    /// </summary>
    public static Model CleaningSign { get; } = new Model()
        .Plate(0.06f, Gold, (-0.42f, 0), (0.42f, 0), (0.32f, 1.1f), (-0.32f, 1.1f)).At(0, 0, -0.28f).Turn(13, 0, 0).MirrorZ();

    /// <summary>
    /// Runs from Z = 0 to the given length on both sides of the promenade. The marble is 0.5
    /// smaller both ways, which leaves a border of 0.25 all round.
    /// </summary>
    public static Model Paving(RoomsDeck.Decor decor, float length) => new Model()
        .Patch(decor.Lobby, Outlines.Rounded(Lot.Width - 0.3f, length - 0.4f, 0.8f)).At(Lot.Middle, Paint / 2, length / 2).MirrorX()
        .Patch(decor.Marble, Outlines.Rounded(Lot.Width - 0.8f, length - 0.9f, 0.6f))
        .At(Lot.Middle, Paint + 0.004f, length / 2).MirrorX();

    /// <summary>A compass rose, inlaid in the floor.</summary>
    public static Model Compass(RoomsDeck.Decor decor) => new Model()
        .Disc(2.2f, decor.Lobby, hole: 2).Sides(32).At(0, 2 * Paint, 0)
        .Disc(2, decor.Lobby.Lighter(0.8f)).Sides(32).At(0, 2 * Paint, 0)
        .Patch(Gold, Outlines.Star(1.45f, 4, 0.3f)).At(0, 2.5f * Paint, 0).Turn(45)
        .Patch(decor.Lobby, Outlines.Star(1.9f, 4, 0.22f)).At(0, 3 * Paint, 0)
        .Disc(0.22f, White).At(0, 3.5f * Paint, 0);

    /// <summary>The wooden floor of the café corner.</summary>
    public static Model Parquet(RoomsDeck.Decor decor) => new Model()
        .Patch(decor.Lobby, Outlines.Rounded(9.8f, 4.1f, 0.6f)).At(0, 1.7f * Paint, 0)
        .Patch(Wood.Lighter(0.1f), Outlines.Rounded(9.5f, 3.8f, 0.5f)).At(0, 2.2f * Paint, 0);

    /// <summary>One under the chart table and one under the tea table.</summary>
    public static Model Rugs(RoomsDeck.Decor decor, Livery livery) => new Model()
        .Patch(Gold, Outlines.Rounded(3.7f, 4.8f, 0.6f)).At(5.5f, 1.7f * Paint, 0.5f)
        .Patch(livery.Runner.Lighter(0.2f), Outlines.Rounded(3.4f, 4.5f, 0.5f)).At(5.5f, 2.2f * Paint, 0.5f)
        .Patch(decor.Double, Outlines.Rounded(4.2f, 2.4f, 1.1f)).At(9.7f, 1.7f * Paint, -0.8f)
        .Patch(decor.Double.Lighter(0.6f), Outlines.Rounded(3.9f, 2.1f, 1)).At(9.7f, 2.2f * Paint, -0.8f);

    /// <summary>
    /// The origin is the table's middle. The mirrored chair makes a facing pair, while planter and
    /// palm stand on the +X side alone.
    /// </summary>
    public static Model TeaTable(RoomsDeck.Decor decor) => new Model()
        .Add(Props.RoundTable(White, 0.7f))
        .Add(Props.Chair(decor.Double)).At(1.2f, 0, 0).Turn(-90).MirrorX()
        .Add(Props.Fern(decor.Lobby)).At(0, Fit.Table, 0).Scale(0.5f)
        .Add(Props.Planter(decor.Suite, 1.8f)).At(3, 0, -0.2f)
        .Add(Props.Palm()).At(5.2f, 0, 0);

    /// <summary>The carpet of a corridor, from the promenade out to the starboard rail.</summary>
    public static Model Runner(Livery livery) => new Model()
        .Quad(Lot.Width, 3.3f, livery.Runner.Lighter(0.75f)).At(Lot.Middle - 0.3f, Paint / 2, 0)
        .Quad(Lot.Width - 0.15f, 3, livery.Runner).At(Lot.Middle - 0.4f, Paint + 0.002f, 0);

    public static Model Lounge(RoomsDeck.Decor decor) => new Model()
        .Add(Props.Sofa(decor.Lobby)).At(1.9f, 0, 0).Turn(180).MirrorX()
        .Add(Props.Lamp(Cream)).At(0, 0, 0.2f)
        .Add(Props.Fern()).At(3.9f, 0, 0).MirrorX();

    public static Model WaitingCorner(RoomsDeck.Decor decor) => new Model()
        .Add(Props.Palm()).At(-2.7f, 0, 0)
        .Add(Props.Luggage()).At(-0.4f, 0, 0)
        .Add(Props.Planter(decor.Double)).At(2.3f, 0, 0);

    /// <summary>Fills a cabin's place in a row: two sun beds under a parasol, with room in front.</summary>
    public static Model Terrace(RoomsDeck.Decor decor) => new Model()
        .Patch(White, Outlines.Rounded(CabinPlan.Width - 0.4f, CabinPlan.Depth - 0.2f, 0.6f)).At(0, Paint / 2, 0)
        .Patch(Lime.Shaded(0.08f), Outlines.Rounded(CabinPlan.Width - 0.8f, CabinPlan.Depth - 0.6f, 0.5f)).At(0, Paint + 0.004f, 0)
        .Quad(CabinPlan.Width - 0.8f, 0.55f, Lime.Shaded(0.15f)).At(0, Paint + 0.01f, -2.75f).Repeat(6, 0, 0, 1.1f)
        .Add(Props.RoundTable(White, 0.7f)).At(0, 0, 0.9f).Scale(0.6f)
        .Add(Goods.Cocktail).At(0, Fit.Table * 0.6f, 0.9f).Scale(0.8f)
        .Add(Props.SunBed(decor.Double)).At(1.3f, 0, -0.6f).Turn(180).MirrorX()
        .Add(Props.Parasol(decor.Lobby)).At(0, 0, 2.6f)
        .Add(Props.Fern()).At(2.6f, 0, 3).MirrorX();

    /// <summary>A cabin that is not bought yet: roped off, with its furniture still in crates.</summary>
    public static Model CabinSite(Livery livery)
    {
        // Half the roped area, 0.4 inside the cabin's edge. Floor and ropes both use it, so they
        // stay in line.
        const float X = (CabinPlan.Width / 2) - 0.4f;
        const float Z = (CabinPlan.Depth / 2) - 0.4f;
        // The strap is 0.02 higher than the two mattresses of 0.3 and 0.02 wider on either side,
        // or it would vanish inside them.
        var mattresses = new Model()
            .RoundedBox(1.6f, 0.3f, 2.7f, White, 0.1f).Repeat(2, 0, 0.3f, 0)
            .Box(1.64f, 0.62f, 0.16f, livery.Runner).At(0, 0, 0.7f).MirrorZ();
        // A half unrolled carpet. The cylinder is laid along X with its axis one radius above the
        // floor, and the flat part starts right below it, at Z = 0, and runs to -1.5.
        var carpet = new Model()
            .Cylinder(0.3f, 1.9f, livery.Accent).Sides(8).At(0.95f, 0.3f, 0).Turn(0, 0, 90)
            .Quad(1.9f, 1.5f, livery.Accent).At(0, 2 * Paint, -0.75f)
            .Quad(1.9f, 0.14f, White).At(0, 3 * Paint, -1.3f).Repeat(2, 0, 0, 0.3f);
        // The first corner is given again as the fifth, which closes the rope. The floor lies at
        // Paint, under the carpet's 2 and 3 times Paint.
        return new Model()
            .Quad(2 * X, 2 * Z, livery.Deck.Shaded(0.12f)).At(0, Paint, 0)
            .Add(Props.RopePosts(Wine, new(-X, 0, -Z), new(X, 0, -Z), new(X, 0, Z), new(-X, 0, Z), new(-X, 0, -Z)))
            .Add(Props.Crate(1.4f)).At(-1.2f, 0, 1.7f)
            .Add(Props.Crate()).At(0.3f, 0, 1.9f).Turn(20)
            .Add(Props.Lamp(Cream, 1.9f)).At(1.9f, 0, 2.2f)
            .Add(mattresses).At(1.3f, 0, -0.7f).Turn(-14)
            .Add(carpet).At(-1.4f, 0, -0.6f).Turn(10)
            .Add(BuildingSite.PaintTin(Teal)).At(-0.3f, 0, -2.5f)
            .Add(BuildingSite.PaintTin(Gold)).At(0.3f, 0, -2.7f);
    }

    /// <summary>A beam hung with flags, centred on its origin.</summary>
    public static Model Bunting(float halfSpan, RoomsDeck.Decor decor)
    {
        Color[] colors = [decor.Single, Gold, decor.Double, White, decor.Suite];
        // Keep it odd: the whole-number half, 4, then numbers the flags from -4 to 4 about the
        // middle.
        const int Flags = 9;
        var bunting = new Model().RoundedBox((2 * halfSpan) + 0.5f, 0.24f, 0.3f, White);
        // With a half span of 4.75 the step is 9.5 / 9.5 = 1, so the flags hang from -4 to 4 under
        // a beam 10 wide. The sixth flag starts the five colours again.
        for (var i = 0; i < Flags; i++)
            bunting.Plate(0.03f, colors[i % colors.Length], (-0.22f, 0), (0.22f, 0), (0, -0.55f))
                .At((i - (Flags / 2)) * 2 * halfSpan / (Flags + 0.5f), 0, -0.1f);
        return bunting;
    }
}
