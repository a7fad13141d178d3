namespace Linervale.Desktop;

/// <summary>One voice in the <see cref="Mixer"/>, and how far it has got.</summary>
internal sealed class Channel
{
    /// <summary>A change of volume takes this many samples from silent to full, so that nothing clicks.</summary>
    private const float FadeSamples = 400;

    /// <summary>Begun while the game was paused, by something that runs then.</summary>
    private readonly bool _outlastsPause = Application.IsPaused;

    private long _silenceLeft;
    private double _position;
    private bool _hasEnded;
    private bool _isHeld;
    private float _speed;
    private Vector2 _gain;
    private Vector2 _target;

    public Channel(Voice voice)
    {
        Voice = voice;
        _silenceLeft = (long)(voice.Delay * SoundClip.SampleRate);
        Follow();
        _gain = _target;
    }

    public Voice Voice { get; }

    public bool IsOver => _hasEnded || (Voice.IsStopped && (_gain == Vector2.Zero || !Voice.Clip.IsReady));

    /// <summary>Takes the volume for each ear, the pitch and the state from the source, on the game's thread.</summary>
    public void Follow()
    {
        var pan = Voice.Source.Pan;
        _isHeld = Voice.IsStopped || Voice.Source.IsPaused || (Application.IsPaused && !_outlastsPause);
        _target = _isHeld ? Vector2.Zero : Vector2.Min(new(1 - pan, 1 + pan), Vector2.One) * Voice.Volume;
        _speed = MathF.Max(Voice.MeasurePitch(), 0);
    }

    public void AddTo(Span<float> output)
    {
        var samples = Voice.Clip.Samples;
        for (var i = 0; i < output.Length && !_hasEnded && !(_isHeld && _gain == Vector2.Zero); i += Mixer.Ears)
        {
            _gain = new(Maths.MoveTowards(_gain.X, _target.X, 1 / FadeSamples), Maths.MoveTowards(_gain.Y, _target.Y, 1 / FadeSamples));
            var sample = _silenceLeft-- > 0 ? 0 : Next(samples);
            output[i] += sample * _gain.X;
            output[i + 1] += sample * _gain.Y;
        }
    }

    private float Next(float[] samples)
    {
        if (Voice.Loops && _position >= samples.Length && samples.Length > 0)
            _position %= samples.Length;
        _hasEnded = _position >= samples.Length;
        if (_hasEnded)
            return 0;

        var index = (int)_position;
        var next = index + 1 < samples.Length ? samples[index + 1] : Voice.Loops ? samples[0] : 0;
        var sample = float.Lerp(samples[index], next, (float)(_position - index));
        _position += _speed;
        return sample;
    }
}
