namespace Linervale.Content;

/// <summary>A stretch of sound that others are laid into. In a loop, what rings past the end comes in again at the start.</summary>
internal sealed class Mix(float seconds, bool loops = false)
{
    private const float EndFade = 0.04f;
    private const float EchoFeedback = 0.68f;
    private const float EchoDamping = 0.35f;

    /// <summary>How long an echo takes to die: a loop's room is filled with this much of its end before it starts.</summary>
    private const float EchoSeconds = 2f;

    /// <summary>Echo lengths in samples, with no common factor, so that the room has no pitch of its own.</summary>
    private static readonly int[] Echoes = [1687, 2053, 2473, 2999];

    private readonly float[] _samples = new float[Signal.Samples(seconds)];

    public float Seconds => seconds;

    public Mix Add(float at, float[] sound, float level = 1f)
    {
        var place = Signal.Samples(at) % _samples.Length;
        foreach (var sample in sound)
        {
            _samples[place++] += sample * level;
            if (place < _samples.Length)
                continue;
            if (!loops)
                break;
            place = 0;
        }

        return this;
    }

    /// <summary>Lays in a run of notes, such as "C5 E5 G5", one after the other.</summary>
    public Mix Run(float at, float apart, string notes, Func<float, float[]> instrument, float level = 1f)
    {
        foreach (var pitch in Score.Pitches(notes))
        {
            Add(at, instrument(pitch), level);
            at += apart;
        }

        return this;
    }

    /// <summary>Puts everything laid in so far into a small, soft room.</summary>
    public Mix Reverb(float level)
    {
        var dry = (float[])_samples.Clone();
        var leadIn = loops ? Math.Min(dry.Length, Signal.Samples(EchoSeconds)) : 0;
        foreach (var length in Echoes)
        {
            var line = new float[length];
            var (place, dulled) = (0, 0f);
            for (var i = -leadIn; i < dry.Length; i++)
            {
                dulled += (line[place] - dulled) * EchoDamping;
                line[place] = dry[i < 0 ? dry.Length + i : i] + dulled * EchoFeedback;
                place = place + 1 == length ? 0 : place + 1;
                if (i >= 0)
                    _samples[i] += dulled * level / Echoes.Length;
            }
        }

        return this;
    }

    /// <summary>The finished samples, scaled so that the loudest is <paramref name="peak"/>.</summary>
    public float[] Finish(float peak)
    {
        if (!loops)
            _samples.Faded(0f, EndFade);

        var loudest = 0f;
        foreach (var sample in _samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] *= peak / loudest;
        return _samples;
    }
}
