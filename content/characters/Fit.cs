namespace Linervale.Content;

/// <summary>
/// The sizes that furniture must have for people to sit and lie on it. A guest's root stays on the floor at its seat point,
/// facing the point's +Z, and the pose lifts the body; heights are above that point.
/// </summary>
public static class Fit
{
    public const float PersonHeight = 2.5f;

    /// <summary>The top of every chair, stool, sofa, cinema seat and toilet, centred on the point.</summary>
    public const float Seat = 0.6f;

    /// <summary>How far behind the point a backrest or a cistern begins.</summary>
    public const float Backrest = 0.36f;

    public const float Table = 1.05f;

    /// <summary>How far in front of the point a table, a bar or a slot machine begins.</summary>
    public const float TableGap = 0.6f;

    public const float Counter = 1.1f;

    /// <summary>The top of a mattress. The point is at the bed's foot, facing away from it.</summary>
    public const float Bed = 0.7f;

    /// <summary>How far behind the point a bed or a sun bed begins.</summary>
    public const float BedGap = 0.5f;

    /// <summary>The length of a bed or a sun bed; the pillow is on its last 0.8.</summary>
    public const float BedLength = 2.9f;

    /// <summary>The top of a sun bed's flat part.</summary>
    public const float SunBed = 0.5f;

    /// <summary>The top of a yoga mat, which is centred on the point and about 2.8 long.</summary>
    public const float YogaMat = 0.06f;

    /// <summary>The top of the weights bench, centred on the point.</summary>
    public const float Bench = 0.55f;

    /// <summary>The top of an exercise cycle's saddle, straight above the point.</summary>
    public const float Saddle = 0.95f;

    public const float PedalRadius = 0.15f;

    /// <summary>The water's height above the floor that bathers walk on, in the pool and the jacuzzi.</summary>
    public const float Water = 0.8f;

    /// <summary>The middle of an exercise cycle's pedals.</summary>
    public static readonly Vector3 Crank = new(0, 0.45f, 0.28f);

    public static readonly Vector3 Handlebar = new(0, 1.42f, 0.75f);
}
