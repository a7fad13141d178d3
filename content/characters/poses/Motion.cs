namespace Linervale.Content;

/// <summary>Curves over a clip's moment, and the movements that guests and crew have in common.</summary>
internal static class Motion
{
    public const float IdleSeconds = 5;

    /// <summary>Swings between -1 and 1, so many times in a clip.</summary>
    public static float Wave(float t, float times = 1, float late = 0) => float.SinPi(2 * (t * times - late));

    /// <summary>Rises from 0 to 1 and back, so many times in a clip.</summary>
    public static float Pulse(float t, float times = 1) => 0.5f - 0.5f * float.CosPi(2 * t * times);

    /// <summary>Eases through values spread evenly over the clip.</summary>
    public static float Keys(float t, params ReadOnlySpan<float> values)
    {
        var place = Maths.Clamp01(t) * (values.Length - 1);
        var key = Math.Min((int)place, values.Length - 2);
        return float.Lerp(values[key], values[key + 1], Maths.Smooth(place - key));
    }

    public static bool Blinks(float t) => t is > 0.46f and < 0.49f;

    public static Clip Loop(string name, float seconds, Move move, params ClipEvent[] events) =>
        new(name, seconds) { Loops = true, Pose = (joints, t, _) => move(new Puppet(joints), t), Events = events };

    public static Clip Once(string name, float seconds, Move move, params ClipEvent[] events) =>
        new(name, seconds) { Pose = (joints, t, _) => move(new Puppet(joints), t), Events = events };

    public static void Stand(Puppet body, float t) => body
        .Crouch(0.012f * Pulse(t, 2))
        .Lean(1.5f * Wave(t, 2), 0, 1.5f * Wave(t))
        .Head(2 * Wave(t, 2, 0.2f), Keys(t, 0, 0, 22, 22, 0, 0, -16, -16, 0))
        .Arms(3 * Wave(t, 2), 14)
        .CloseEyes(Blinks(t));

    public static void StandCarrying(Puppet body, float t)
    {
        Stand(body, t);
        Carry(body);
    }

    /// <summary>Both hands under <see cref="Person.TrayPoint"/>.</summary>
    public static void Carry(Puppet body) => body.Lean(0).Arms(52, 32, across: 6);
}
