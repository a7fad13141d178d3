namespace Linervale.Desktop;

/// <summary>Adds the playing voices into one stream. The game's thread steers it; the sound device's thread reads it.</summary>
internal sealed class Mixer : ISoundOutput
{
    public const int Ears = 2;

    private const int MostVoices = 32;

    /// <summary>Above this level the sum is bent toward full scale instead of being cut off.</summary>
    private const float Knee = 0.8f;

    private readonly Lock _gate = new();
    private readonly List<Channel> _channels = new(MostVoices);
    private readonly HashSet<SoundClip> _requested = [];

    public void Play(Voice voice)
    {
        if (!voice.Clip.IsReady && _requested.Add(voice.Clip))
            Synthesise(voice.Clip);

        lock (_gate)
        {
            if (voice.Loops || RivalsOf(voice) < MostVoices)
                _channels.Add(new Channel(voice));
        }
    }

    /// <summary>Takes each voice's volume, pitch and state from its source. Call it after every run of frames.</summary>
    public void Follow()
    {
        _requested.RemoveWhere(static clip => clip.IsReady);
        lock (_gate)
        {
            _channels.RemoveAll(static channel => channel.IsOver);
            foreach (var channel in _channels)
                channel.Follow();
        }
    }

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var channel in _channels)
            {
                if (channel.Voice.Clip.IsReady)
                    channel.AddTo(output);
            }
        }

        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee))), sample);
        }
    }

    // A tune takes far longer to make than a frame lasts, so its voice simply starts when it is ready.
    private static void Synthesise(SoundClip clip) => Task.Run(() => Log.Guard(clip.Load, clip.Name));

    private int RivalsOf(Voice voice)
    {
        var rivals = 0;
        foreach (var channel in _channels)
        {
            if (channel.Voice.Source.Priority <= voice.Source.Priority)
                rivals++;
        }

        return rivals;
    }
}
