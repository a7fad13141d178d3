namespace Velmora.Engine;

/// <summary>A smooth curve through points in its node's space, measured by distance. Distances beyond either end wrap around.</summary>
public sealed class BezierPath : Component
{
    private const int SamplesPerSpan = 12;

    private readonly Vector3[] _samples;
    private readonly float[] _distances;

    public BezierPath(params ReadOnlySpan<Vector3> anchors)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(anchors.Length, 2);
        _samples = new Vector3[((anchors.Length - 1) * SamplesPerSpan) + 1];
        _distances = new float[_samples.Length];
        _samples[0] = anchors[0];
        for (var i = 1; i < _samples.Length; i++)
        {
            var span = (i - 1) / SamplesPerSpan;
            _samples[i] = OnSpan(anchors, span, (float)(i - (span * SamplesPerSpan)) / SamplesPerSpan);
            _distances[i] = _distances[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
        }
    }

    public float Length => _distances[^1];

    /// <summary>Closely spaced points along the curve in the node's space, for building a model that follows it.</summary>
    public ReadOnlySpan<Vector3> Samples => _samples;

    public Vector3 PointAt(float distance)
    {
        var (index, fraction) = Locate(distance);
        return Node.ToWorld(Vector3.Lerp(_samples[index], _samples[index + 1], fraction));
    }

    /// <summary>The rotation that looks along the curve, from its first point towards its last.</summary>
    public Quaternion RotationAt(float distance)
    {
        var (index, _) = Locate(distance);
        return Node.Rotation * Rotations.Look(_samples[index + 1] - _samples[index]);
    }

    private static Vector3 OnSpan(ReadOnlySpan<Vector3> anchors, int span, float t)
    {
        var (from, to) = (anchors[span], anchors[span + 1]);
        var leaving = from + ((to - anchors[Math.Max(span - 1, 0)]) / 6);
        var arriving = to - ((anchors[Math.Min(span + 2, anchors.Length - 1)] - from) / 6);
        var u = 1 - t;
        return (u * u * u * from) + (3 * u * u * t * leaving) + (3 * u * t * t * arriving) + (t * t * t * to);
    }

    private (int Index, float Fraction) Locate(float distance)
    {
        distance = Maths.Repeat(distance, Length);
        var found = Array.BinarySearch(_distances, distance);
        var index = Math.Clamp(found >= 0 ? found : ~found - 1, 0, _samples.Length - 2);
        return (index, Maths.InverseLerp(_distances[index], _distances[index + 1], distance));
    }
}
