/*
 * Turns pitches into fresh sample arrays that Mix can lay into a piece. The flute is a Signal.Tone
 * of a given length; the other pitched instruments are lists of overtones for Signal.Struck, where
 * the slowest decay sets the length, and drums are a Glide or a Burst. Only Sampled keeps state, a
 * cache around another instrument.
 */
namespace Linervale.Content;

/// <summary>The ship's band. Each instrument turns a pitch in hertz into one note.</summary>
internal static class Instruments
{
    public static float[] SteelPan(float hertz) =>
        Signal.Struck(hertz, 0.006f, new(1f, 1f, 0.38f), new(2.003f, 0.5f, 0.3f), new(3.01f, 0.2f, 0.14f), new(4.02f, 0.07f, 0.08f));

    public static float[] Marimba(float hertz) => Signal.Struck(hertz, 0.003f, new(1f, 1f, 0.17f), new(3.93f, 0.22f, 0.04f));

    public static float[] Bell(float hertz) =>
        Signal.Struck(hertz, 0.002f, new(1f, 1f, 0.2f), new(2f, 0.2f, 0.12f), new(2.76f, 0.12f, 0.06f));

    public static float[] Guitar(float hertz) => Signal.Struck(
        hertz, 0.004f, new(1f, 1f, 0.36f), new(2f, 0.55f, 0.22f), new(3f, 0.3f, 0.13f), new(4f, 0.14f, 0.08f), new(6f, 0.06f, 0.04f));

    public static float[] Bass(float hertz) =>
        Signal.Struck(hertz, 0.008f, new(1f, 1f, 0.45f), new(2f, 0.55f, 0.3f), new(3f, 0.22f, 0.16f), new(4f, 0.08f, 0.08f));

    /// <summary>A bright, buzzing keyboard.</summary>
    public static float[] Clavier(float hertz) => Signal.Struck(
        hertz, 0.004f, new(1f, 1f, 0.3f), new(1.004f, 0.6f, 0.3f), new(2f, 0.6f, 0.2f), new(3f, 0.5f, 0.14f), new(5f, 0.25f, 0.07f));

    /// <summary>
    /// Tone passes progress from 0 to 1, so seconds * at is the time in seconds and the vibrato
    /// stays at 5 Hz whatever the note's length. Its depth grows from nothing to 0.5 % at the end.
    /// </summary>
    public static float[] Flute(float hertz, float seconds)
    {
        const float VibratoHertz = 5f;
        const float VibratoDepth = 0.005f;
        return Signal
            .Tone(seconds, at => hertz * (1f + VibratoDepth * at * MathF.Sin(MathF.Tau * VibratoHertz * seconds * at)), at => 1f - 0.4f * at, 0.2f)
            .Faded(0.04f, 0.12f);
    }

    /// <summary>
    /// Glide drops fastest at the start: a quarter of the way through, the pitch is already near 79
    /// Hz.
    /// </summary>
    public static float[] Kick() => Signal.Glide(0.22f, 150f, 42f);

    public static float[] Conga() => Signal.Glide(0.16f, 260f, 190f);

    public static float[] WoodBlock(float hertz) => Signal.Struck(hertz, 0.001f, new(1f, 1f, 0.018f), new(2.4f, 0.35f, 0.008f));

    /// <summary>
    /// Burst starts at full loudness, so the extra rise softens the attack; a release of 0 leaves
    /// the end alone.
    /// </summary>
    public static float[] Shaker() => Signal.Burst(0.11f, 6500f, focus: 2f).Faded(0.015f, 0f);

    public static float[] Cymbal() => Signal.Burst(0.2f, 8500f, focus: 2f);

    public static float[] Clap() => Signal.Burst(0.17f, 1500f, focus: 1.5f);

    /// <summary>An instrument that makes each pitch once, for pieces that play the same notes many times.</summary>
    public static Func<float, float[]> Sampled(Func<float, float[]> instrument)
    {
        // A repeated pitch gets the same array again, so callers must not change it in place, as
        // Faded does. Damped is fine, since it fades a copy.
        var notes = new Dictionary<float, float[]>();
        return hertz => notes.TryGetValue(hertz, out var note) ? note : notes[hertz] = instrument(hertz);
    }
}
