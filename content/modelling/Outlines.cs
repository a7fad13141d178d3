namespace Linervale.Content;

/// <summary>Outlines for prisms, plates and patches, centred on the origin, and paths for tubes.</summary>
public static class Outlines
{
    public static (float, float)[] Rectangle(float width, float depth) =>
        [(-width / 2, -depth / 2), (width / 2, -depth / 2), (width / 2, depth / 2), (-width / 2, depth / 2)];

    public static (float, float)[] Rounded(float width, float depth, float radius, int steps = 3)
    {
        var points = new List<(float, float)>();
        for (var corner = 0; corner < 4; corner++)
        {
            var x = (width / 2 - radius) * (corner is 0 or 3 ? 1 : -1);
            var z = (depth / 2 - radius) * (corner < 2 ? 1 : -1);
            for (var step = 0; step <= steps; step++)
            {
                var (sin, cos) = float.SinCosPi((corner + (float)step / steps) / 2);
                points.Add((x + radius * cos, z + radius * sin));
            }
        }

        return [.. points];
    }

    /// <summary>A star with one point straight up.</summary>
    public static (float, float)[] Star(float radius, int points = 5, float waist = 0.5f) =>
        [.. Enumerable.Range(0, points * 2).Select(i => OnCircle(i % 2 == 0 ? radius : radius * waist, (float)i / points))];

    /// <summary>A smooth path from one point to another, pulled toward a third.</summary>
    public static Vector3[] Curve(Vector3 from, Vector3 pull, Vector3 to, int steps = 4) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => (float)i / steps)
            .Select(t => Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t)),
    ];

    /// <summary>Cuts an outline into triangles by clipping its ears, and gives the indices of their corners.</summary>
    internal static IEnumerable<(int, int, int)> Triangulate((float X, float Y)[] outline)
    {
        var turn = Turn(outline);
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Side(int a, int b, int c) =>
            turn * ((outline[b].X - outline[a].X) * (outline[c].Y - outline[a].Y) - (outline[b].Y - outline[a].Y) * (outline[c].X - outline[a].X));

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            return Side(a, b, c) >= 0 && !left.Any(p => Side(a, b, p) > 0 && Side(b, c, p) > 0 && Side(c, a, p) >= 0 && p != a && p != c);
        }
    }

    /// <summary>1 when the outline runs anticlockwise, else -1.</summary>
    internal static float Turn((float X, float Y)[] outline) =>
        outline.Select((p, i) => p.X * outline[(i + 1) % outline.Length].Y - p.Y * outline[(i + 1) % outline.Length].X).Sum() >= 0 ? 1 : -1;

    private static (float, float) OnCircle(float radius, float halfTurns) => (radius * float.SinPi(halfTurns), radius * float.CosPi(halfTurns));
}
