namespace Linervale.Content;

/// <summary>The sea, and the white water around whatever stands or sails in it.</summary>
public static class Waters
{
    private const float SeaSide = 2400;
    private const float FoamLift = 0.05f;
    private const float FoamInset = 0.6f;

    private static readonly Vector2 Sailing = new(0, -3);

    /// <summary>A see-through material for the water of pools and tubs.</summary>
    public static Material NewPoolWater(float opacity = 0.72f) => new() { Shading = Shading.Pool, Color = Color.White.WithAlpha(opacity) };

    /// <summary>Sea to the horizon. By default it streams past a ship that sails toward +Z.</summary>
    public static Node AddSea(this Node parent, float height, Vector2? drift = null, Color? color = null) =>
        new Model().Quad(SeaSide, SeaSide, color ?? Palette.Sea)
            .On(parent, "Sea", new(0, height, 0), material: new() { Shading = Shading.Sea, WaveDirection = drift ?? Sailing });

    /// <summary>A band of foam around a closed waterline, such as a hull's or an island's.</summary>
    public static Node AddFoam(this Node parent, float height, IReadOnlyList<(float X, float Z)> waterline, float width = 6, Vector2? drift = null)
    {
        var points = waterline.Select(point => new Vector3(point.X, 0, point.Z)).ToList();
        if (points.Select((point, i) => Vector3.Cross(point, points[(i + 1) % points.Count]).Y).Sum() > 0)
            points.Reverse();

        var ribs = Enumerable.Range(0, points.Count + 1).Select(i =>
        {
            var (before, point, after) = (points[(i + points.Count - 1) % points.Count], points[i % points.Count], points[(i + 1) % points.Count]);
            var outward = Vector3.Cross(Vector3.UnitY, (point - before).Normalized() + (after - point).Normalized()).Normalized();
            return new[] { (point - (outward * FoamInset), 1f), (point + (outward * width * 0.3f), 0.72f), (point + (outward * width), 0f) };
        });
        return AddChurn(parent, "Foam", height, [.. ribs], drift);
    }

    /// <summary>The trail behind a stern, spreading and fading toward -Z.</summary>
    public static Node AddWake(this Node parent, Vector3 stern, float width, float length = 70)
    {
        const int ribCount = 6;
        (float Across, float Churn)[] profile = [(-0.7f, 0), (-0.5f, 0.85f), (-0.3f, 0.4f), (0, 0.72f), (0.3f, 0.4f), (0.5f, 0.85f), (0.7f, 0)];
        var ribs = Enumerable.Range(0, ribCount).Select(i =>
        {
            var near = i / (ribCount - 1f);
            var middle = new Vector3(stern.X, 0, stern.Z - ((1 - near) * length));
            return Array.ConvertAll(profile, at => (middle + (Vector3.UnitX * at.Across * width * (2 - near)), at.Churn * MathF.Sqrt(near)));
        });
        return AddChurn(parent, "Wake", stern.Y, [.. ribs], null);
    }

    // The ribs run from left to right, as seen when walking from the first to the last.
    private static Node AddChurn(Node parent, string name, float height, (Vector3 At, float Churn)[][] ribs, Vector2? drift)
    {
        var corners = ribs.SelectMany(rib => rib).ToArray();
        var stride = ribs[0].Length;
        var indices = Enumerable.Range(0, corners.Length - stride)
            .Where(i => i % stride < stride - 1)
            .SelectMany(i => new[] { i, i + stride, i + stride + 1, i, i + stride + 1, i + 1 });
        var mesh = new Mesh(
            Array.ConvertAll(corners, corner => corner.At),
            Array.ConvertAll(corners, _ => Vector3.UnitY),
            Array.ConvertAll(corners, corner => Color.White.WithAlpha(corner.Churn).Packed),
            [.. indices]);
        var node = parent.Child(name, new(0, height + FoamLift, 0));
        node.Add(new MeshView(mesh, new() { Shading = Shading.Foam, Blends = true, WaveDirection = drift ?? Sailing }));
        return node;
    }
}
