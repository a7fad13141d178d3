namespace Velmora.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve comes in and goes out.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A smooth line through keyframes. Before the first and after the last it holds their values.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    private readonly Keyframe[] _keys = [.. keys.OrderBy(key => key.Time)];

    public static Curve Linear { get; } = new(new(0, 0, 1, 1), new(1, 1, 1, 1));

    public static Curve EaseInOut { get; } = new(new(0, 0), new(1, 1));

    public ReadOnlySpan<Keyframe> Keys => _keys;

    /// <summary>The time from the first key to the last.</summary>
    public float Duration => _keys is [var first, .., var last] ? last.Time - first.Time : 0;

    /// <summary>A curve that levels out at each of the points.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new([.. points.Select(point => new Keyframe(point.Time, point.Value))]);

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (var i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        }

        return _keys[^1].Value;
    }

    private static float Between(Keyframe from, Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * ((from.OutTangent * (1 - t)) - (to.InTangent * t));
        return float.Lerp(from.Value, to.Value, Maths.Smooth(t)) + bend;
    }
}
