namespace Velmora.Engine;

/// <summary>
/// An upright volume in the world: a rectangle or a circle on the plan, between two heights.
/// <paramref name="Axis"/> is where the rectangle's own X points; a circle has only a <paramref name="Radius"/>.
/// </summary>
public readonly record struct Prism(Vector2 Center, Vector2 Axis, Vector2 HalfSize, float Radius, float Bottom, float Top)
{
    public Bounds Bounds
    {
        get
        {
            var reach = new Vector2(ReachAlong(Vector2.UnitX), ReachAlong(Vector2.UnitY)) + new Vector2(Radius);
            return new((Center - reach).AtHeight(Bottom), (Center + reach).AtHeight(Top));
        }
    }

    private Vector2 CrossAxis => new(-Axis.Y, Axis.X);

    public static Prism Round(Vector3 center, float radius, float height) =>
        new(center.Plan(), Vector2.UnitX, Vector2.Zero, radius, center.Y - (height / 2), center.Y + (height / 2));

    /// <summary>A box in a node's space. A tilted one is replaced by the upright box that holds it.</summary>
    public static Prism Box(Node node, Vector3 localCenter, Vector3 localSize)
    {
        var center = node.ToWorld(localCenter);
        var isUpright = node.Up.Y > 0.999f;
        var half = isUpright ? Vector3.Abs(localSize * node.Scale) / 2 : new Bounds(-localSize / 2, localSize / 2).Transformed(node.Matrix).Size / 2;
        var axis = isUpright ? Vector2.Normalize(node.Right.Plan()) : Vector2.UnitX;
        return new(center.Plan(), axis, half.Plan(), 0, center.Y - half.Y, center.Y + half.Y);
    }

    public bool Contains(Vector3 point) => point.Y >= Bottom && point.Y <= Top && DistanceOnPlan(point.Plan()) <= 0;

    /// <summary>How far a place lies outside the footprint; 0 or less inside it.</summary>
    public float DistanceOnPlan(Vector2 place) => Vector2.Max(Vector2.Abs(ToOwn(place)) - HalfSize, Vector2.Zero).Length() - Radius;

    public bool SharesHeightWith(in Prism other) => Bottom <= other.Top && other.Bottom <= Top;

    public bool Overlaps(in Prism other)
    {
        if (!SharesHeightWith(other))
            return false;
        if (other.HalfSize == Vector2.Zero)
            return DistanceOnPlan(other.Center) <= other.Radius;
        if (HalfSize == Vector2.Zero)
            return other.DistanceOnPlan(Center) <= Radius;

        return MeetsAlong(Axis, other) && MeetsAlong(CrossAxis, other) && MeetsAlong(other.Axis, other) && MeetsAlong(other.CrossAxis, other);
    }

    /// <summary>The shortest move that takes a circle out of the footprint; zero when it is clear.</summary>
    public Vector2 PushOut(Vector2 center, float radius)
    {
        var own = ToOwn(center);
        var outward = own - Vector2.Clamp(own, -HalfSize, HalfSize);
        var gap = outward.Length();
        var clearance = radius + Radius;
        if (gap >= clearance)
            return Vector2.Zero;

        var push = gap > 1e-6f ? outward * ((clearance - gap) / gap) : PushThroughNearestSide(own, clearance);
        return (Axis * push.X) + (CrossAxis * push.Y);
    }

    /// <summary>The distance at which a ray enters the box around this volume, or null when it misses.</summary>
    public float? HitBy(Ray ray)
    {
        var origin = ToOwn(ray.Origin.Plan()).AtHeight(ray.Origin.Y);
        var direction = ToOwn(Center + ray.Direction.Plan()).AtHeight(ray.Direction.Y);
        var reach = HalfSize + new Vector2(Radius);
        var toLow = ((-reach).AtHeight(Bottom) - origin) / direction;
        var toHigh = (reach.AtHeight(Top) - origin) / direction;
        var (enter, leave) = (Vector3.MinNumber(toLow, toHigh), Vector3.MaxNumber(toLow, toHigh));
        var entry = MathF.Max(0, MathF.Max(enter.X, MathF.Max(enter.Y, enter.Z)));
        return entry <= MathF.Min(leave.X, MathF.Min(leave.Y, leave.Z)) ? entry : null;
    }

    /// <summary>A place measured from the centre along the footprint's own axes.</summary>
    public Vector2 ToOwn(Vector2 place) => new(Vector2.Dot(place - Center, Axis), Vector2.Dot(place - Center, CrossAxis));

    private Vector2 PushThroughNearestSide(Vector2 own, float clearance)
    {
        var depth = HalfSize - Vector2.Abs(own) + new Vector2(clearance);
        return depth.X < depth.Y ? new(MathF.CopySign(depth.X, own.X), 0) : new(0, MathF.CopySign(depth.Y, own.Y));
    }

    private bool MeetsAlong(Vector2 line, in Prism other) =>
        MathF.Abs(Vector2.Dot(other.Center - Center, line)) <= ReachAlong(line) + other.ReachAlong(line);

    private float ReachAlong(Vector2 line) =>
        (MathF.Abs(Vector2.Dot(Axis, line)) * HalfSize.X) + (MathF.Abs(Vector2.Dot(CrossAxis, line)) * HalfSize.Y);
}
