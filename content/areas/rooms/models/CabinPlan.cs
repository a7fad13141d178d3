namespace Linervale.Content;

/// <summary>Where things stand in a cabin, whose origin is the middle of its floor and whose door is toward the camera.</summary>
internal static class CabinPlan
{
    public const float Width = 6.7f;
    public const float Depth = 7.6f;
    public const float WallThickness = 0.2f;
    public const float BackWallHeight = 2.7f;
    public const float FrontWallHeight = 0.75f;
    public const float DoorWidth = 2.4f;

    /// <summary>The inner faces of the side and back walls.</summary>
    public const float SideWall = (Width / 2) - WallThickness;

    public const float Back = (Depth / 2) - WallThickness;

    /// <summary>The height of whatever is painted on the cabin's floor.</summary>
    public const float FloorLevel = 0.015f;

    public const float SingleBedWidth = 1.6f;
    public const float DoubleBedWidth = 2.3f;

    private const float HeadboardThickness = 0.2f;
    private const float BedFoot = Back - HeadboardThickness - Fit.BedLength - Fit.BedGap;

    public static readonly Vector3 SingleBed = new(-2.25f, 0, BedFoot);
    public static readonly Vector3 DoubleBed = new(-1.9f, 0, BedFoot);
    public static readonly Vector3 Window = new(0.45f, 0, Back);
    public static readonly Vector3 Toilet = new(2.45f, 0, Back - 0.8f);
    public static readonly Vector3 Seating = new(2.45f, 0, -1.7f);
    public static readonly Vector3 Corner = new(-2.55f, 0, -2.8f);
    public static readonly Vector3 Rug = new(0, 0, -1.1f);
    public static readonly Vector3 Door = new(0, 0, (WallThickness - Depth) / 2);
}
