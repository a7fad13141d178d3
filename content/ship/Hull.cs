/*
 * Builds the ship's deck, sides and ground around the areas, with X across the ship and Z from
 * stern to bow. Callers first register basins through Open and then call Build, since the planks
 * are cut as they are laid. StarboardEdge is the one source of the ship's outline: LayDeck fills
 * it, Sections splits it into pieces for the sides, rails and finery, and BothSides mirrors it for
 * the deck ends and the sea. A change of shape there reaches all of them.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>
/// The ship under a floor. The areas stand between <paramref name="aft"/> and <paramref name="fore"/>;
/// a terrace rounds off the stern behind them and the foredeck tapers to the bow ahead.
/// </summary>
public sealed partial class Hull(Livery livery, float aft, float fore)
{
    /// <summary>How far the deck reaches either side of the centre line.</summary>
    public const float HalfBeam = 16;

    /// <summary>Half the width of the promenade down the centre line, which areas keep clear.</summary>
    public const float HalfPromenade = 2.5f;

    /// <summary>
    /// The sea's height relative to the deck at 0. RaiseSides also derives the hull plates from it,
    /// which run from -5.95 to -1.45 and so reach 1.45 below the water.
    /// </summary>
    public const float SeaLevel = -4.5f;

    /// <summary>The tag of the slab under the planks, which feet strike.</summary>
    public const string DeckTag = "Deck";

    /// <summary>
    /// Must stay at least 7, the depth of the rounded stern corner in StarboardEdge, for the deck
    /// to reach full width before the areas begin.
    /// </summary>
    private const float TerraceLength = 9;
    private const float ForedeckLength = 27;
    private const float LongestRailSection = 12;
    /// <summary>
    /// Puts the edge at 16.4. The rail's footprint, 1 wide and shifted 0.15 outwards, then starts
    /// at 16.05, just beyond the walkable HalfBeam.
    /// </summary>
    private const float RailGap = 0.4f;

    private static readonly Material Planks = new() { Shading = Shading.Planks, CastsShadow = false };
    private static readonly Material Carpet = new() { Shading = Shading.Carpet, CastsShadow = false };

    /// <summary>
    /// Only Cover reads these, so they cut the planks and the runner; the deck's two ends, the
    /// crowns and the Ground slab are laid whole.
    /// </summary>
    private readonly List<Bounds> _openings = [];

    private float Stern => aft - TerraceLength;

    private float Bow => fore + ForedeckLength;

    /// <summary>Leaves a rectangle out of the planks and the carpet, for a basin sunk into the deck.</summary>
    public void Open(Vector3 center, float width, float depth)
    {
        // The box has no height: it lies at center.Y, and Cover compares it with points at height
        // 0.
        var half = new Vector3(width / 2, 0, depth / 2);
        _openings.Add(new(center - half, center + half));
    }

    /// <summary>Builds the ship, once every opening is known.</summary>
    public void Build(Node parent)
    {
        var hull = parent.Child("Hull");
        LayDeck(hull);
        RaiseSides(hull);
        Finery.Build(hull, livery, [.. Sections()]);
        FurnishTerrace(hull.Child("Terrace", new(0, 0, Stern)));
        FurnishForedeck(hull.Child("Foredeck", new(0, 0, fore)));
        // The sea hangs from parent, not from the hull node, and needs the closed outline of both
        // sides.
        OpenSea.Build(parent, BothSides([.. StarboardEdge()]));
    }

    /// <summary>The edge of the deck from the middle of the stern round to the tip of the bow.</summary>
    private List<Vector2> StarboardEdge()
    {
        // Each point's Y holds a Z of the ship. The points run from stern to bow, and the first
        // and last have X 0, so that the mirrored half joins without a gap.
        const float side = HalfBeam + RailGap;
        List<Vector2> edge = [new(0, Stern), new(side - 7, Stern), new(side - 3.4f, Stern + 1), new(side - 0.9f, Stern + 3.6f), new(side, Stern + 7)];
        // Equal pieces, none longer than the limit: from -2 to a fore of 40 is 42, which gives 4
        // pieces of 10.5.
        var sections = (int)MathF.Ceiling((fore - edge[^1].Y) / LongestRailSection);
        for (var i = 1; i <= sections; i++)
            edge.Add(new(side, float.Lerp(Stern + 7, fore, (float)i / sections)));

        const int bowSections = 6;
        for (var i = 1; i <= bowSections; i++)
        {
            // The power keeps the side nearly straight at fore and bends it in ever faster:
            // halfway along, X is still about 12.6 of 16.4, and at 1 it is exactly 0.
            var along = (float)i / bowSections;
            edge.Add(new(side * (1 - MathF.Pow(along, 2.1f)), float.Lerp(fore, Bow, along)));
        }

        return edge;
    }

    /// <summary>
    /// Pairs each point with the next, so every piece starts where the one before it ended.
    /// </summary>
    private IEnumerable<HullSection> Sections()
    {
        var edge = StarboardEdge();
        return edge.Zip(edge.Skip(1), (from, to) => new HullSection(from, to));
    }

    private void LayDeck(Node hull)
    {
        const float side = HalfBeam + RailGap;
        // Two polygons fill the rounded stern and the tapering bow. The stern needs the added
        // corner at aft to meet the planks, and the 0.01 keeps the point at fore from being lost
        // to rounding.
        var deck = new Model()
            .Patch(livery.Deck, BothSides([.. StarboardEdge().Where(point => point.Y < aft), new(side, aft)]))
            .Patch(livery.Deck, BothSides([.. StarboardEdge().Where(point => point.Y >= fore - 0.01f)]));
        Cover(deck, side, aft, fore, livery.Deck, 0).On(hull, "Planks", material: Planks);

        // The gold layer is 0.18 larger on every side than the carpet above it, which leaves a
        // border. The heights 0.008, 0.016 and 0.024 keep the flat layers from flickering through
        // each other.
        var runner = Cover(new(), HalfPromenade - 0.4f, aft - 1.5f, fore + 1.5f, Gold, 0.008f);
        Cover(runner, HalfPromenade - 0.58f, aft - 1.32f, fore + 1.32f, livery.Runner, 0.016f).On(hull, "Runner", material: Carpet);
        if (livery.IsGrand)
            GrandFinery.Crowns(fore - aft).On(hull, "Crowns", new(0, 0.024f, aft), material: Carpet);

        var ground = hull.Child("Ground", new(0, 0, (Stern + Bow) / 2));
        // A plain rectangle over the ship's whole length, wider than the deck at the bow and the
        // stern corners; the rails from HullSection.Fence hold people inside the true edge.
        var extent = new Vector3(2 * HalfBeam, 0.2f, Bow - Stern);
        ground.Tag = DeckTag;
        ground.Add(new NavSurface { Size = extent });
        ground.Add(new BoxCollider { Center = new(0, -0.3f, 0), Size = extent });
    }

    /// <summary>
    /// Goes up the starboard side and back down the port side, so the points trace one closed
    /// outline. Points at X 0 are not mirrored, or they would appear twice.
    /// </summary>
    private static (float, float)[] BothSides(Vector2[] starboard) =>
    [
        .. starboard.Select(point => (point.X, point.Y)),
        .. Enumerable.Reverse(starboard).Where(point => point.X > 0).Select(point => (-point.X, point.Y)),
    ];

    /// <summary>Covers a stretch of the ship with rectangles that go around the openings.</summary>
    private Model Cover(Model model, float halfWidth, float from, float to, Color color, float height)
    {
        // Extends every opening's edges into a grid. One opening in the middle of the deck gives 3
        // by 3 cells, of which 8 get a quad.
        float[] xs = [.. Cuts(-halfWidth, halfWidth, _openings.SelectMany(opening => new[] { opening.Min.X, opening.Max.X }))];
        float[] zs = [.. Cuts(from, to, _openings.SelectMany(opening => new[] { opening.Min.Z, opening.Max.Z }))];
        foreach (var (left, right) in xs.Zip(xs.Skip(1)))
        {
            foreach (var (near, far) in zs.Zip(zs.Skip(1)))
            {
                // No opening's edge crosses a cell, so the cell is wholly inside or outside each
                // one and testing its centre is enough.
                var center = new Vector3((left + right) / 2, 0, (near + far) / 2);
                if (!_openings.Any(opening => opening.Overlaps(new(center, center))))
                    model.Quad(right - left, far - near, color).At(center with { Y = height });
            }
        }

        return model;
    }

    /// <summary>
    /// Cuts outside the stretch are dropped and equal ones merged, so no cell has zero size.
    /// Without openings only the two ends remain, which makes a single rectangle.
    /// </summary>
    private static IEnumerable<float> Cuts(float from, float to, IEnumerable<float> between) =>
        between.Where(cut => cut > from && cut < to).Append(from).Append(to).Distinct().Order();

    private void RaiseSides(Node hull)
    {
        foreach (var (index, section) in Sections().Index())
        {
            // The extra length makes neighbouring pieces overlap and closes the wedge between them
            // where the edge bends.
            var length = section.Length + 0.25f;
            var side = new Model()
                .Box(0.9f, 1.3f, length, White).At(0.1f, -1.1f, 0)
                .Box(0.8f, 0.35f, length, livery.Accent).At(0.1f, -1.45f, 0)
                .Box(0.7f, -SeaLevel, length, livery.Hull).At(0.1f, SeaLevel - 1.45f, 0);
            // The first four pieces, 0 to 3, face astern and get portholes. The straight ones
            // start at 4, so boats hang on 5, 7 and so on; the bow pieces get neither.
            if (section.FacesAstern)
                AddPortholes(side, section.Length);
            else if (section.IsStraight && index % 2 == 1)
                side.Add(Lifeboat()).At(2.3f, -1.1f, 0);

            section.Mirrored(side).On(hull, "Side");
            section.Fence(hull);
        }
    }

    private static void AddPortholes(Model side, float length)
    {
        // A piece of 9.4 gets 4 portholes, at -3.3, -1.1, 1.1 and 3.3. The turn faces them
        // seaward, and 0.48 sets them just proud of the hull plate, whose outer face is at 0.45.
        var count = Math.Max(1, (int)(length / 2.2f));
        var porthole = new Model().Disc(0.42f, Gold).Disc(0.3f, Glass).At(0, 0.02f, 0);
        side.Add(porthole).Turn(0, 0, -90).At(0.48f, -2.6f, -(count - 1) * 1.1f).Repeat(count, 0, 0, 2.2f);
    }

    private Model Lifeboat() => new Model()
        .Add(new Model().Lathe(Orange, (0, 0), (0.7f, 0.15f), (1, 0.9f), (0.86f, 0.9f)).Sides(12)).Scale(1.15f, 1, 3.1f)
        .Add(new Model().Dome(0.88f, 0.55f, White).Sides(12)).Scale(1.15f, 1, 3.1f).At(0, 0.88f, 0)
        .RoundedBox(0.9f, 0.45f, 1.3f, livery.Hull).At(0, 1.25f, -0.6f)
        .Tube(0.09f, White, Outlines.Curve(new(-1.8f, 1, 1.7f), new(-1.7f, 3.2f, 1.7f), new(0, 2.8f, 1.7f))).MirrorZ()
        .Box(0.05f, 1.5f, 0.05f, Slate).At(0, 1.3f, 1.7f).MirrorZ();
}
