/*
 * Holds the placement of a sound as a value and writes it onto a source through ApplyTo, which
 * swaps the all-zero Empty for a set of plain defaults.
 */
namespace Velmora.Core.Audio;

/// <summary>Where an effect sounds and how it carries. <see cref="Empty"/> asks for one that is heard alike everywhere.</summary>
public readonly record struct PlayOption3D(
    Vector3 WorldPosition, float SpatialBlend, float DopplerLevel, int Spread, Rolloff RolloffMode, float MinDistance, float MaxDistance)
{
    private const float SamePlaceSquared = 1e-10f;
    private const float MostDoppler = 5;
    private const int MostSpread = 360;

    private static readonly PlayOption3D Unplaced = new() { DopplerLevel = 1, MinDistance = 1, MaxDistance = 500 };

    public static PlayOption3D Empty => default;

    private (float, float, int, Rolloff, float, float) Carry => (SpatialBlend, DopplerLevel, Spread, RolloffMode, MinDistance, MaxDistance);

    /// <summary>
    /// Positions less than 0.00001 apart count as the same place, while the other settings must
    /// match exactly.
    /// </summary>
    public bool Equals(PlayOption3D other) => Vector3.DistanceSquared(WorldPosition, other.WorldPosition) < SamePlaceSquared && Carry == other.Carry;

    /// <summary>
    /// Leaves the position out, because two equal options may differ slightly in it and must still
    /// hash alike.
    /// </summary>
    public override int GetHashCode() => Carry.GetHashCode();

    internal void ApplyTo(SoundSource source)
    {
        // A value placed away from the origin is not swapped and keeps its own zeros, even for the
        // distances.
        var option = this == Empty ? Unplaced : this;
        source.Node.Position = option.WorldPosition;
        source.Placement = new()
        {
            SpatialBlend = option.SpatialBlend,
            DopplerLevel = Math.Clamp(option.DopplerLevel, 0, MostDoppler),
            Spread = Math.Clamp(option.Spread, 0, MostSpread),
            Rolloff = option.RolloffMode,
            MinDistance = option.MinDistance,
            MaxDistance = option.MaxDistance,
        };
    }
}
