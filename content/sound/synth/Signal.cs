namespace Linervale.Content;

/// <summary>The raw material of every sound: tones and noise as mono samples that start and end in silence.</summary>
internal static class Signal
{
    public const int Rate = SoundClip.SampleRate;

    private const float ShortestFade = 0.004f;

    /// <summary>A fall of e^-5 leaves a ring-out too quiet to miss.</summary>
    private const float RingOut = 5f;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>A struck body: overtones of one pitch, each dying away at its own pace.</summary>
    public static float[] Struck(float hertz, float attack, params ReadOnlySpan<Overtone> overtones)
    {
        var longest = 0f;
        foreach (var overtone in overtones)
            longest = MathF.Max(longest, overtone.Decay);

        var samples = new float[Samples(longest * RingOut)];
        foreach (var overtone in overtones)
        {
            // Turning and shrinking one complex number is far cheaper than a sine and an exponential for each sample.
            var turn = Complex.FromPolarCoordinates(Math.Exp(-1.0 / (overtone.Decay * Rate)), Math.Tau * hertz * overtone.Ratio / Rate);
            Complex phase = overtone.Level;
            var length = Math.Min(samples.Length, Samples(overtone.Decay * RingOut * 2));
            for (var i = 0; i < length; i++)
            {
                samples[i] += (float)phase.Imaginary;
                phase *= turn;
            }
        }

        return samples.Faded(attack, longest);
    }

    /// <summary>A tone whose pitch and loudness are functions of its progress from 0 to 1.</summary>
    public static float[] Tone(float seconds, Func<float, float> hertz, Func<float, float> level, params ReadOnlySpan<float> harmonics)
    {
        var samples = new float[Samples(seconds)];
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            phase = (phase + MathF.Tau * hertz(progress) / Rate) % MathF.Tau;
            var value = MathF.Sin(phase);
            for (var h = 0; h < harmonics.Length; h++)
                value += harmonics[h] * MathF.Sin(phase * (h + 2));
            samples[i] = value * level(progress);
        }

        return samples.Faded(ShortestFade, ShortestFade);
    }

    /// <summary>A tone that slides from one pitch to another as it dies away.</summary>
    public static float[] Glide(float seconds, float from, float to) =>
        Tone(seconds, progress => from * MathF.Pow(to / from, MathF.Sqrt(progress)), Dying);

    /// <summary>Noise in a band whose centre and loudness are functions of its progress. A higher focus narrows the band.</summary>
    public static float[] Noise(float seconds, Func<float, float> hertz, Func<float, float> level, float focus = 1f, int seed = 1)
    {
        const int Block = 32;
        var random = new Random(seed);
        var samples = new float[Samples(seconds)];
        var (first, second, tuning, loudness) = (0f, 0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Block == 0)
            {
                var progress = (float)i / samples.Length;
                tuning = MathF.Tan(MathF.PI * hertz(progress) / Rate);
                loudness = level(progress) / MathF.Sqrt(tuning * focus);
            }

            // A state-variable filter, which stays stable while its centre moves.
            var band = (first + tuning * (random.NextSingle() * 2f - 1f - second)) / (1f + tuning * (tuning + 1f / focus));
            first = 2f * band - first;
            second += 2f * tuning * band;
            samples[i] = band * loudness;
        }

        return samples.Faded(ShortestFade, ShortestFade);
    }

    /// <summary>A burst of noise that dies away.</summary>
    public static float[] Burst(float seconds, float hertz, float focus = 1f, int seed = 1) => Noise(seconds, _ => hertz, Dying, focus, seed);

    /// <summary>Loudness that starts full and dies away.</summary>
    public static float Dying(float progress) => (1f - progress) * (1f - progress) * (1f - progress);

    /// <summary>Loudness that swells and ebbs.</summary>
    public static float Swelling(float progress) => 4f * progress * (1f - progress);

    /// <summary>Eases both ends to silence, in place, so that neither clicks.</summary>
    public static float[] Faded(this float[] samples, float attack, float release)
    {
        var rise = Math.Min(Samples(attack), samples.Length);
        for (var i = 0; i < rise; i++)
            samples[i] *= Ease((float)i / rise);

        var fall = Math.Min(Samples(release), samples.Length);
        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= Ease((float)i / fall);
        return samples;
    }

    /// <summary>The sound damped after a time, as a hand stops a string.</summary>
    public static float[] Damped(this float[] samples, float seconds, float release = 0.06f) =>
        samples[..Math.Min(samples.Length, Samples(seconds + release))].Faded(0f, release);

    private static float Ease(float progress) => progress * progress * (3f - 2f * progress);
}
