namespace Velmora.Engine;

/// <summary>A value drawn for each particle between two bounds.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float At(float fraction) => float.Lerp(Min, Max, fraction);
}

/// <summary>What an effect looks like. Emitters share styles.</summary>
public sealed record ParticleStyle
{
    /// <summary>What each particle is, at size 1.</summary>
    public required Mesh Mesh { get; init; }

    public Material Material { get; init; } = new() { Shading = Shading.Unlit, Blends = true, CastsShadow = false };

    /// <summary>Cuts the material's texture into the pictures of an animation.</summary>
    public TextureSheet? Sheet { get; init; }

    /// <summary>The renderer turns each particle to face the camera, so that its spin is a roll.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Particles sent out at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles sent out each second after that, for <see cref="Seconds"/> or until the effect is stopped.</summary>
    public float Rate { get; init; }

    public float Seconds { get; init; } = float.PositiveInfinity;

    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; } = 2;

    /// <summary>Degrees away from the emitter's up at which particles leave: 0 is straight up, 90 level, 180 down.</summary>
    public Spread Tilt { get; init; } = (0, 25);

    /// <summary>Particles start this far out from the emitter, in the direction they leave.</summary>
    public Spread Radius { get; init; }

    /// <summary>A steady pull: gravity, or the wind.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>How quickly the starting speed is lost, per second.</summary>
    public float Drag { get; init; }

    public Spread Size { get; init; } = 0.3f;

    /// <summary>Multiplies the size along each axis, for particles that are not as wide as they are high.</summary>
    public Vector3 Proportions { get; init; } = Vector3.One;

    /// <summary>The size at the end of a particle's life, as a multiple of its size at the start.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The share of its life, at the end, over which a particle fades away.</summary>
    public float Fade { get; init; } = 0.35f;
}
