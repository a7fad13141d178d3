namespace Velmora.Engine;

/// <summary>How a placed sound fades between its least and its greatest distance.</summary>
public enum Rolloff
{
    /// <summary>Half as loud at twice the distance.</summary>
    Logarithmic = 0,

    Linear = 1,

    /// <summary>Eases out of full loudness and into silence.</summary>
    Custom = 2,
}

/// <summary>How far a sound belongs to the place of its source. By default not at all: it is heard alike everywhere.</summary>
public readonly record struct SoundPlacement
{
    private const float SpeedOfSound = 343;
    private const float MostShift = 2;

    /// <summary>From 0, everywhere, to 1, wholly at its source.</summary>
    public float SpatialBlend { get; init; }

    /// <summary>How much of the change of pitch by movement is heard; 1 is as in nature.</summary>
    public float DopplerLevel { get; init; }

    /// <summary>Degrees: at 0 the sound comes from its own side, at 180 from both, at 360 from the other.</summary>
    public float Spread { get; init; }

    public Rolloff Rolloff { get; init; }

    /// <summary>Nearer than this it gets no louder.</summary>
    public float MinDistance { get; init; }

    /// <summary>Beyond this it gets no quieter.</summary>
    public float MaxDistance { get; init; }

    /// <summary>The share of its volume that is heard at a distance.</summary>
    public float GainAt(float distance)
    {
        var left = 1 - Maths.InverseLerp(MinDistance, MaxDistance, distance);
        var reach = MathF.Min(distance, MaxDistance);
        return Maths.Lerp(1, Rolloff switch
        {
            Rolloff.Linear => left,
            Rolloff.Custom => Maths.Smooth(left),
            _ => reach <= MinDistance ? 1 : MinDistance / reach,
        }, SpatialBlend);
    }

    /// <summary>From -1, left, to 1, right, for a source that lies that far to the listener's right as a share of its distance.</summary>
    public float PanAt(float side) => Maths.Clamp01(SpatialBlend) * side * float.CosPi(Spread / 360);

    /// <summary>What the pitch is multiplied by while the source draws away at a speed; an octave either way at most.</summary>
    public float ShiftAt(float recedingSpeed) =>
        1 / Math.Clamp(1 + (recedingSpeed * DopplerLevel * Maths.Clamp01(SpatialBlend) / SpeedOfSound), 1 / MostShift, MostShift);
}
