namespace Velmora.Util;

/// <summary>Turns objects about the vertical axis only, and gives boxes their usual anchors and pivots.</summary>
public static class TransformExtensions
{
    public static readonly Vector2 ZeroHalf = new(0, 0.5f);
    public static readonly Vector2 HalfOne = new(0.5f, 1);
    public static readonly Vector2 Half = new(0.5f, 0.5f);
    public static readonly Vector2 HalfZero = new(0.5f, 0);
    public static readonly Vector2 OneHalf = new(1, 0.5f);

    // Both tables go by the numbers of their enumerations.
    private static readonly Vector2[] PivotJob =
        [Vector2.UnitY, ZeroHalf, Vector2.Zero, HalfOne, Half, HalfZero, Vector2.One, OneHalf, Vector2.UnitX];

    private static readonly (Vector2 Min, Vector2 Max)[] AnchorJob =
    [
        .. PivotJob.Select(point => (point, point)),
        (Vector2.Zero, Vector2.UnitY), (HalfZero, HalfOne), (Vector2.UnitX, Vector2.One),
        (Vector2.UnitY, Vector2.One), (ZeroHalf, OneHalf), (Vector2.Zero, Vector2.UnitX),
        (Vector2.Zero, Vector2.One),
    ];

    /// <summary>A point of the parent, an edge or middle line to stretch along, or all of it.</summary>
    public enum AnchorType
    {
        LeftTop = 0,
        LeftMiddle = 1,
        LeftBottom = 2,
        CenterTop = 3,
        CenterMiddle = 4,
        CenterBottom = 5,
        RightTop = 6,
        RightMiddle = 7,
        RightBottom = 8,
        LeftStretch = 9,
        CenterStretch = 10,
        RightStretch = 11,
        TopStretch = 12,
        MiddleStretch = 13,
        BottomStretch = 14,
        FullStretch = 15,
    }

    /// <summary>A point of the box itself.</summary>
    public enum PivotType
    {
        LeftTop = 0,
        LeftMiddle = 1,
        LeftBottom = 2,
        CenterTop = 3,
        CenterMiddle = 4,
        CenterBottom = 5,
        RightTop = 6,
        RightMiddle = 7,
        RightBottom = 8,
    }

    /// <summary>The heading to the target in degrees: 0 along +Z, 90 along +X.</summary>
    public static float LookAngle_OnlyYAxis(this Node node, Vector3 target) =>
        float.RadiansToDegrees(MathF.Atan2(target.X - node.Position.X, target.Z - node.Position.Z));

    public static float LookAngle_OnlyYAxis(this Node node, Node target) => node.LookAngle_OnlyYAxis(target.Position);

    public static void LookAt_OnlyYAxis(this Node node, Vector3 target) => node.Rotation = Rotations.Yaw(node.LookAngle_OnlyYAxis(target));

    public static void LookAt_OnlyYAxis(this Node node, Node target) => node.LookAt_OnlyYAxis(target.Position);

    public static void SetAnchor(this Box box, AnchorType type) => (box.AnchorMin, box.AnchorMax) = AnchorJob[(int)type];

    public static void SetAnchor(this Box box, Rect anchors) => (box.AnchorMin, box.AnchorMax) = (anchors.Min, anchors.Max);

    public static void SetPivot(this Box box, PivotType type) => box.Pivot = PivotJob[(int)type];

    /// <summary>Makes the box fill its parent exactly.</summary>
    public static void SetFullStretch(this Box box)
    {
        box.SetAnchor(AnchorType.FullStretch);
        box.Size = Vector2.Zero;
        box.Offset = Vector2.Zero;
    }
}
