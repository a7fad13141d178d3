namespace Linervale.Content;

/// <summary>The proportions that the figure's meshes, joints and poses agree on.</summary>
internal static class Anatomy
{
    public const float Thigh = 0.36f;
    public const float Shin = 0.44f;
    public const float HipHeight = Thigh + Shin;
    public const float HipSpread = 0.17f;
    public const float UpperArm = 0.28f;
    public const float Forearm = 0.3f;
    public const float HeadRadius = 0.5f;

    /// <summary>How far the hips are above whatever the figure sits on.</summary>
    public const float Rump = 0.14f;

    /// <summary>How far the spine is above whatever the figure lies on.</summary>
    public const float Back = 0.25f;

    public static readonly Vector3 Shoulder = new(0.39f, 0.54f, 0);
    public static readonly Vector3 Neck = new(0, 0.7f, 0);
    public static readonly Vector3 HeadCentre = new(0, 0.43f, 0.02f);
    public static readonly Vector3 HeadShape = new(1.08f, 0.98f, 1.02f);
}
