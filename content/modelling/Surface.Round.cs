/*
 * Builds round shapes from a profile of RimPoints. Lathe, Globe and Ring each work out a rim,
 * running up the outside and then inward, and hand it to Spin, which sweeps it about the Y axis in
 * one Sheet per colour band and has CloseEnds cap a partial sweep. Chute sweeps a fixed
 * cross-section along a path instead and calls Sheet itself. Spin and CloseEnds read the sweep,
 * stripes and colour of the piece being drawn from _piece.
 */
namespace Linervale.Content;

// Shapes spun about the upright axis, and the round trough of a slide.
internal sealed partial class Surface
{
    /// <summary>The cosine of the sharpest bend in a profile that is still shaded as a curve.</summary>
    private const float SoftBend = 0.55f;

    internal void Lathe((float Radius, float Y)[] profile, bool soft)
    {
        var points = profile.Select(p => new Vector2(p.Radius, p.Y)).ToList();
        // Repeated points go, as a zero-length edge has no normal; a cone with a zero top radius
        // repeats its tip.
        var edges = points.Zip(points.Skip(1)).Where(edge => edge.First != edge.Second).ToList();
        // The edge turned a quarter: rising edges face outward, inward ones up. A profile run
        // backwards would face inside.
        var normals = edges.Select(edge => Vector2.Normalize(new Vector2(edge.Second.Y - edge.First.Y, edge.First.X - edge.Second.X))).ToList();
        var rim = new List<RimPoint>();
        for (var i = 0; i < edges.Count; i++)
        {
            // A smoothed joint gives both its edges the same summed normal, so one point serves
            // them. A sharper joint, beyond about 57 degrees, keeps two points with different
            // normals, which makes the crease.
            var start = new RimPoint(edges[i].First, NormalAtJoint(i, i - 1));
            if (rim.Count == 0 || rim[^1] != start)
                rim.Add(start);
            rim.Add(new RimPoint(edges[i].Second, NormalAtJoint(i, i + 1)));
        }

        Spin(rim);

        // Longer edges weigh more, so a wide flat top stays flat beside its bevel.
        Vector2 NormalAtJoint(int edge, int neighbour) =>
            soft && neighbour >= 0 && neighbour < edges.Count && Vector2.Dot(normals[edge], normals[neighbour]) > SoftBend
                ? Weighted(edge) + Weighted(neighbour)
                : normals[edge];

        Vector2 Weighted(int edge) => normals[edge] * Vector2.Distance(edges[edge].First, edges[edge].Second);
    }

    /// <summary>A ball from a latitude up to its top, with its halves pulled <paramref name="waist"/> apart.</summary>
    internal void Globe(float radius, float fromLatitude, float waist = 0)
    {
        var quarterSteps = Math.Max(2, (OwnSides(radius) + 1) / 4);
        var rim = new List<RimPoint>();
        for (var step = (int)(fromLatitude / 90 * quarterSteps); step <= quarterSteps; step++)
        {
            var normal = OnCircle(0.25f * step / quarterSteps);
            // The equator is added twice, half the waist down and then up, which forms the
            // straight wall. Radius 0.5 and waist 1 reach from -1 to 1.
            if (step == 0 && waist > 0)
                rim.Add(new RimPoint(normal * radius - Vector2.UnitY * waist / 2, normal));
            rim.Add(new RimPoint(normal * radius + Vector2.UnitY * (step < 0 ? -waist : waist) / 2, normal));
        }

        Spin(rim);
    }

    internal void Ring(float radius, float tubeRadius)
    {
        // Six steps make seven points; the last repeats the first to close the tube.
        var steps = Math.Max(4, SidesFor(tubeRadius) - 2);
        var normals = Enumerable.Range(0, steps + 1).Select(step => OnCircle((float)step / steps));
        Spin([.. normals.Select(normal => new RimPoint(new Vector2(radius, 0) + normal * tubeRadius, normal))]);
    }

    internal void Chute(Vector3[] path, float radius)
    {
        const float Lip = 0.12f;
        // An arc just short of the lower half circle, from the -X side through the bottom to +X.
        var inside = Enumerable.Range(0, 7).Select(step => OnCircle(0.53f + (0.44f * step / 6))).ToList();
        var outside = Enumerable.Reverse(inside).Where((_, step) => step % 2 == 0);
        RimPoint LipAt(Vector2 edge) => new((edge * (radius + (Lip / 2))) + (Vector2.UnitY * Lip), Vector2.UnitY);
        RimPoint[] section =
        [
            LipAt(inside[0]), .. inside.Select(way => new RimPoint(way * radius, -way)),
            LipAt(inside[^1]), .. outside.Select(way => new RimPoint(way * (radius + Lip), way)), LipAt(inside[0]),
        ];
        Sheet(path.Length, section.Length, (row, column) =>
        {
            var heading = path[Math.Min(row + 1, path.Length - 1)] - path[Math.Max(row - 1, 0)];
            // Level and square to the heading, so the trough stays upright on a slope. A vertical
            // heading would have no such direction.
            var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, heading));
            Vector3 InSpace(Vector2 point) => (across * point.X) + (Vector3.UnitY * point.Y);
            return (path[row] + InSpace(section[column].Position + (Vector2.UnitY * radius)), InSpace(section[column].Normal));
        });
    }

    private static Vector2 OnCircle(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));

    /// <summary>
    /// Zero turns points along +Z and a quarter turn along +X.
    /// </summary>
    private static Vector3 Swing(Vector2 point, float turns) => new(point.X * float.SinPi(2 * turns), point.Y, point.X * float.CosPi(2 * turns));

    private void Spin(List<RimPoint> rim)
    {
        var sweep = _piece.Sweep / 360;
        var bands = Math.Max(1, _piece.Stripes);
        // Steps in each band, forgiving an excess of up to 0.3: 18 sides in 8 bands are 2.25 each
        // and become 2, while 20 sides become 3.
        var steps = Math.Max(1, (int)MathF.Ceiling(OwnSides(rim.Max(point => point.Position.X)) * sweep / bands - 0.3f));
        // Kept because the loop overwrites the colour in _piece; the ends are closed before that,
        // in the piece's own colour.
        var color = _piece.Color;
        if (sweep < 1)
            CloseEnds(rim, sweep / 2);

        for (var band = 0; band < bands; band++)
        {
            _piece = _piece with { Color = band % 2 == 0 ? color : _piece.StripeColor };
            Sheet(rim.Count, steps + 1, (row, step) =>
            {
                // Centres the sweep on +Z: half a circle runs from -0.25 to 0.25 turns.
                var turns = sweep * ((band + (float)step / steps) / bands - 0.5f);
                return (Swing(rim[row].Position, turns), Swing(rim[row].Normal, turns));
            });
        }
    }

    private void CloseEnds(List<RimPoint> rim, float turns)
    {
        // Creases and closed rims repeat positions, which the flat end must not.
        var section = rim.Select(point => (point.Position.X, point.Position.Y)).Distinct().ToArray();
        // A quarter turn past each end is the way its cut faces: for half a circle both face -Z.
        foreach (var side in new[] { -1, 1 })
            Fill(section, Swing(Vector2.UnitX, side * (turns + 0.25f)), (radius, y) => Swing(new Vector2(radius, y), side * turns));
    }

    /// <summary>A point of a profile and its normal, as (distance from the axis, height).</summary>
    private readonly record struct RimPoint(Vector2 Position, Vector2 Normal);
}
