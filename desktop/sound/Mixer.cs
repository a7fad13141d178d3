namespace Linervale.Desktop;

/// <summary>Adds the playing voices into one stream. The game's thread steers it; the sound device's thread reads it.</summary>
internal sealed class Mixer : ISoundOutput
{
    private const int MostVoices = 32;

    /// <summary>A change of volume takes this many samples from silent to full, so that nothing clicks.</summary>
    private const float FadeSamples = 400;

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
            if (_channels.Count < MostVoices || voice.Loops)
                _channels.Add(new Channel { Voice = voice, OutlastsPause = Application.IsPaused, Gain = voice.Volume, Target = voice.Volume });
        }
    }

    /// <summary>Takes each voice's volume, pitch and state from its source. Call it after every run of frames.</summary>
    public void Follow()
    {
        lock (_gate)
        {
            _channels.RemoveAll(static channel => channel.IsOver);
            foreach (var channel in _channels)
            {
                var voice = channel.Voice;
                channel.IsHeld = voice.IsStopped || voice.Source.IsPaused || (Application.IsPaused && !channel.OutlastsPause);
                channel.Target = channel.IsHeld ? 0 : voice.Volume;
                channel.Speed = MathF.Max(voice.Source.Pitch, 0);
            }
        }
    }

    /// <summary>Fills a buffer with the next mono samples.</summary>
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
    private static void Synthesise(SoundClip clip) => Task.Run(() => Log.Guard(() => _ = clip.Samples, clip.Name));

    private sealed class Channel
    {
        private double _position;
        private bool _hasEnded;

        public required Voice Voice { get; init; }

        /// <summary>Begun while the game was paused, by something that runs then.</summary>
        public bool OutlastsPause { get; init; }

        public float Gain { get; set; }

        public float Target { get; set; }

        public float Speed { get; set; } = 1;

        public bool IsHeld { get; set; }

        public bool IsOver => _hasEnded || (Voice.IsStopped && (Gain == 0 || !Voice.Clip.IsReady));

        public void AddTo(Span<float> output)
        {
            var samples = Voice.Clip.Samples;
            for (var i = 0; i < output.Length && !(IsHeld && Gain == 0); i++)
            {
                if (Voice.Loops && _position >= samples.Length && samples.Length > 0)
                    _position %= samples.Length;
                _hasEnded = _position >= samples.Length;
                if (_hasEnded)
                    return;

                var index = (int)_position;
                var next = index + 1 < samples.Length ? samples[index + 1] : Voice.Loops ? samples[0] : 0;
                Gain = Maths.MoveTowards(Gain, Target, 1 / FadeSamples);
                output[i] += float.Lerp(samples[index], next, (float)(_position - index)) * Gain;
                _position += Speed;
            }
        }
    }
}
