/*
 * Builds the shapes that are not lathed, each as grids of points and normals passed to Sheet plus
 * flat faces passed to Fill. RoundedBox and Prism make their walls and leave top and bottom to
 * Lids, while Tube caps its own ends. Both stand on Y = 0, whereas a tube follows its path and a
 * leaf starts at the origin and grows along +Z.
 */
namespace Linervale.Content;

// Shapes that are not spun.
internal sealed partial class Surface
{
    private const float WidestSingleBevel = 0.15f;

    /// <summary>The cosine of the sharpest corner of a prism that is still shaded as a curve.</summary>
    private const float SoftCorner = 0.8f;

    /// <summary>
    /// Share of the full width at each row from stalk to tip; the count sets the number of rows,
    /// and the final 0 closes the point.
    /// </summary>
    private static readonly float[] LeafWidths = [0.12f, 0.85f, 1, 0.65f, 0];

    /// <summary>A ball cut into eight, with the parts pushed out to the corners.</summary>
    internal void RoundedBox(Vector3 size, float radius)
    {
        // A radius over half the smallest side would make the core negative and turn the box
        // inside out.
        radius = Math.Min(radius, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
        var steps = (int)MathF.Ceiling(detail) * (radius * _scale > WidestSingleBevel ? 2 : 1);
        var core = size / 2 - new Vector3(radius);
        var perQuarter = steps + 1;
        // One step gives 4 rows and 9 columns, the last column closing the loop. Where one quarter
        // ends and the next begins, the normal is the same but the corner differs, and that gap
        // becomes a flat wall.
        Sheet(2 * perQuarter, 4 * perQuarter + 1, (row, column) =>
        {
            var (half, quarter) = (row / perQuarter, column / perQuarter % 4);
            var latitude = OnCircle((half - 1 + (float)(row % perQuarter) / steps) / 4);
            var normal = Swing(latitude, (quarter + (float)(column % perQuarter) / steps) / 4);
            var corner = new Vector3(quarter < 2 ? 1 : -1, half * 2 - 1, quarter is 0 or 3 ? 1 : -1);
            return (core * corner + normal * radius + Vector3.UnitY * size.Y / 2, normal);
        });
        // The rounded part stops at the core's rectangle above and below; these fill the two
        // holes.
        Lids(Outlines.Rectangle(core.X * 2, core.Z * 2), size.Y);
    }

    internal void Patch((float X, float Z)[] outline) => Fill(outline, Vector3.UnitY, (x, z) => new Vector3(x, 0, z));

    internal void Prism((float X, float Z)[] outline, float height)
    {
        var turn = Outlines.Turn(outline);
        Lids(outline, height);
        // Each edge has its own wall, so corners can stay sharp. End 0 compares it with the edge
        // before and end 1 with the one after: 30 degree bends are smoothed, 60 degree ones are
        // not.
        for (var edge = 0; edge < outline.Length; edge++)
            Sheet(2, 2, (row, end) => (Corner(edge + end) + Vector3.UnitY * height * row, Shading(Outward(edge), Outward(edge + end * 2 - 1))));

        Vector3 Corner(int i)
        {
            var (x, z) = outline[(i + outline.Length) % outline.Length];
            return new Vector3(x, 0, z);
        }

        // Multiplying by turn makes this point outward whichever way the outline runs; its length
        // is the edge's, so longer edges weigh more in Shading.
        Vector3 Outward(int edge) => Vector3.Cross(Vector3.UnitY, Corner(edge + 1) - Corner(edge)) * turn;

        // A repeated outline point makes an edge of no length, which gets an upward normal in
        // place of a zero one.
        static Vector3 Shading(Vector3 own, Vector3 neighbour) =>
            own == Vector3.Zero ? Vector3.UnitY
            : Vector3.Dot(own, neighbour) > SoftCorner * own.Length() * neighbour.Length() ? own + neighbour
            : own;
    }

    internal void Tube(Vector3[] path, float startRadius, float endRadius)
    {
        var sides = OwnSides(Math.Max(startRadius, endRadius));
        var last = path.Length - 1;
        // Each direction runs between a point's neighbours, or along the only segment at an end,
        // so the path needs two points or more and those neighbours must differ.
        var along = path.Select((_, i) => Vector3.Normalize(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)])).ToArray();

        // Each ring starts where the one before did, so the tube never twists.
        var across = new Vector3[path.Length];
        // Any start will do unless it is nearly parallel to the path, where the projection below
        // would leave almost nothing.
        var previous = Math.Abs(along[0].Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        for (var i = 0; i <= last; i++)
            previous = across[i] = Vector3.Normalize(previous - along[i] * Vector3.Dot(previous, along[i]));

        Sheet(path.Length, sides + 1, (i, side) =>
        {
            var round = OnCircle((float)side / sides);
            var normal = Outward(i, round.X, round.Y);
            return (path[i] + normal * RadiusAt(i), normal);
        });
        var circle = Enumerable.Range(0, sides).Select(side => OnCircle((float)side / sides)).Select(point => (point.X, point.Y)).ToArray();
        Fill(circle, -along[0], (x, y) => path[0] + Outward(0, x, y) * startRadius);
        Fill(circle, along[last], (x, y) => path[last] + Outward(last, x, y) * endRadius);

        Vector3 Outward(int i, float x, float y) => across[i] * x + Vector3.Cross(along[i], across[i]) * y;

        // Tapers by point number, not distance, so unevenly spaced points taper unevenly.
        float RadiusAt(int i) => float.Lerp(startRadius, endRadius, (float)i / last);
    }

    internal void Leaf(float length, float width, float droop)
    {
        var arch = length * 0.55f;
        foreach (var face in new[] { 1, -1 })
        {
            // The underside is one flat strip: it is seldom seen, but it casts the shadow and hides the back.
            var columns = face > 0 ? 3 : 2;
            Sheet(LeafWidths.Length, columns, (row, column) =>
            {
                var t = row / (LeafWidths.Length - 1f);
                var side = 2f * column / (columns - 1) - 1;
                var reach = LeafWidths[row] * width / 2;
                // The arch peaks midway at a quarter of its value and the droop grows with the
                // square of t, reaching its full depth at the tip. The last term lowers the edges
                // to form the crease.
                var height = arch * t * (1 - t) - droop * t * t - Math.Abs(side) * reach * 0.45f;
                // The derivative of the centre line's height: length 1 and droop 0.2 give -0.2
                // midway, which tips the upper normal toward +Z.
                var slope = (arch * (1 - 2 * t) - 2 * droop * t) / length;
                return (new Vector3(side * reach, height, t * length), new Vector3(side * 0.6f, face, -slope * face));
            });
        }
    }

    private void Lids((float X, float Z)[] outline, float height)
    {
        Fill(outline, -Vector3.UnitY, (x, z) => new Vector3(x, 0, z));
        Fill(outline, Vector3.UnitY, (x, z) => new Vector3(x, height, z));
    }
}
