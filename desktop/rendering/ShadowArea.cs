namespace Linervale.Desktop;

/// <summary>
/// The patch of deck that the shadow map covers. The world is projected onto the deck along the sunlight, so the map's rows line up
/// with walls and rails, and depth is simply height. The patch moves in large steps of whole texels, so shadows never shimmer.
/// </summary>
internal readonly record struct ShadowArea(Vector2 Center, Vector2 Size, Vector2 Slant)
{
    private const float Highest = 80;
    private const float Lowest = -40;
    private const float TallestReceiver = 4;
    private const float StepsAcross = 16;
    private const float Slack = 1.2f;
    private const float MostWaste = 1.6f;

    /// <summary>Shadows reach this many times as far as the point that the camera looks at.</summary>
    private const float Reach = 2;

    public Matrix4x4 ToClip
    {
        get
        {
            var scale = new Vector2(2) / Size;
            const float depthScale = -2 / (Highest - Lowest);
            return new Matrix4x4(
                scale.X, 0, 0, 0,
                Slant.X * scale.X, Slant.Y * scale.Y, depthScale, 0,
                0, scale.Y, 0, 0,
                -Center.X * scale.X, -Center.Y * scale.Y, -depthScale * (Highest + Lowest) / 2, 1);
        }
    }

    /// <summary>This area for as long as it serves the view, else one that does.</summary>
    public ShadowArea Following(in Viewpoint view)
    {
        var sun = Atmosphere.SunDirection;
        var slant = new Vector2(sun.X, sun.Z) / MathF.Max(-sun.Y, 0.2f);
        var (low, high) = Footprint(view, slant);
        var needed = high - low;
        var sizeServes = slant == Slant && Vector2.LessThanOrEqualAll(Size, needed * MostWaste);
        if (sizeServes && Vector2.LessThanOrEqualAll(Center - Size / 2, low) && Vector2.LessThanOrEqualAll(high, Center + Size / 2))
            return this;

        var size = sizeServes && Vector2.LessThanOrEqualAll(needed * (1 + 2 / StepsAcross), Size) ? Size : needed * Slack;
        var step = size / StepsAcross;
        return new ShadowArea(Vector2.Round((low + high) / 2 / step) * step, size, slant);
    }

    private static (Vector2 Low, Vector2 High) Footprint(in Viewpoint view, Vector2 slant)
    {
        var height = MathF.Max(view.Position.Y, TallestReceiver + 1);
        var farthest = Reach * height / MathF.Max(-view.Forward.Y, 0.15f);
        var low = OnDeck(view.Position + view.Forward * farthest / Reach, slant);
        var high = low;
        for (var corner = 0; corner < 8; corner++)
        {
            var ray = view.Through((corner & 1) * 2 - 1, (corner & 2) - 1);
            var drop = corner < 4 ? height + TallestReceiver : height - TallestReceiver;
            var point = OnDeck(view.Position + ray * MathF.Min(drop / MathF.Max(-ray.Y, 1e-4f), farthest), slant);
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        return (low, high);
    }

    private static Vector2 OnDeck(Vector3 point, Vector2 slant) => new Vector2(point.X, point.Z) + slant * point.Y;
}
