namespace Linervale.Content;

/// <summary>Waves along the hull and gulls overhead. Its length shares no beat with the music, so the pair never repeats alike.</summary>
internal static class Seascape
{
    public const float Seconds = 26f;

    private const float WaveSeconds = 9f;

    private static readonly (float At, float Level)[] Waves = [(0f, 1f), (5.5f, 0.7f), (10f, 0.9f), (16f, 0.65f), (21f, 0.85f)];

    private static readonly (float At, int Cries, float Hertz, float Level)[] Gulls =
        [(3f, 4, 1250f, 0.3f), (11.5f, 2, 1450f, 0.16f), (12.4f, 3, 1130f, 0.22f), (20f, 5, 1350f, 0.13f)];

    public static void Play(Mix mix)
    {
        foreach (var (at, cries, hertz, level) in Gulls)
        {
            // One long call, then shorter ones that sink and fade.
            mix.Add(at, Cry(0.5f, hertz), level);
            for (var cry = 1; cry < cries; cry++)
                mix.Add(at + 0.35f + 0.27f * cry, Cry(0.2f, hertz * (1f - 0.025f * cry)), level * (1f - 0.15f * cry));
        }

        mix.Reverb(0.9f);
        for (var wave = 0; wave < Waves.Length; wave++)
            mix.Add(Waves[wave].At, Wave(seed: wave), Waves[wave].Level * 0.35f);
    }

    private static float[] Wave(int seed) => Signal.Noise(WaveSeconds, at => 220f + 650f * Surge(at), Surge, focus: 0.8f, seed);

    /// <summary>A wave builds quickly and draws back slowly.</summary>
    private static float Surge(float progress) => MathF.Pow(Signal.Swelling(MathF.Pow(progress, 0.7f)), 2f);

    private static float[] Cry(float seconds, float hertz) => Signal.Tone(
        seconds, at => hertz * (0.72f + 0.38f * Signal.Swelling(MathF.Sqrt(at)) + 0.012f * MathF.Sin(at * seconds * 380f)), Signal.Swelling,
        0.6f, 0.35f, 0.12f);
}
