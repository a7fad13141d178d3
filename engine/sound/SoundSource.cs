namespace Velmora.Engine;

/// <summary>Plays clips. It keeps time by itself, so <see cref="IsPlaying"/> is right without a loudspeaker.</summary>
public sealed class SoundSource : Component
{
    private double _endsAt;
    private double? _pausedAt;

    /// <summary>The node that hears placed sounds; the main camera when not set.</summary>
    public static Node? Listener { get => field.Exists() ? field : Camera.Main?.Node; set; }

    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    public bool IsMuted { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public SoundPlacement Placement { get; set; }

    /// <summary>In a crowd of sounds a new one is dropped when too many of this or a lower number are playing.</summary>
    public int Priority { get; init; } = 128;

    public bool IsPlaying => !IsPaused && Time.RealElapsed < _endsAt;

    /// <summary>How long <see cref="Clip"/> lasts at this pitch.</summary>
    public float ClipSeconds => Clip is null ? 0 : SecondsOf(Clip);

    public bool IsPaused => _pausedAt is not null;

    /// <summary>The volume after muting and distance.</summary>
    public float Loudness => IsMuted ? 0 : Volume * Placement.GainAt(Distance);

    /// <summary>From -1, in the listener's left ear alone, to 1, in the right.</summary>
    public float Pan => Listener is { } listener ? Placement.PanAt(Vector3.Dot((Node.Position - listener.Position).Normalized(), listener.Right)) : 0;

    internal float Distance => Listener is { } listener ? Vector3.Distance(listener.Position, Node.Position) : 0;

    internal int Stops { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever the source was playing; a paused source goes on instead.</summary>
    public void Play() => Play(delay: 0);

    /// <summary>As <see cref="Play()"/>, with some seconds of silence first, which count as playing.</summary>
    public void Play(float delay)
    {
        if (_pausedAt is { } pausedAt)
        {
            _endsAt += Time.RealElapsed - pausedAt;
            _pausedAt = null;
            return;
        }

        Stop();
        if (Clip is not null)
            Sound(Clip, 1, Loops, delay);
    }

    /// <summary>Plays a clip once, on top of whatever the source is playing.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1) => Sound(clip, volume, loops: false);

    /// <summary>Holds what is playing where it is, until the next <see cref="Play()"/>.</summary>
    public void Pause()
    {
        if (IsPlaying)
            _pausedAt = Time.RealElapsed;
    }

    public void Stop()
    {
        _pausedAt = null;
        Stops++;
        _endsAt = 0;
    }

    protected override void OnDisable() => Stop();

    private float SecondsOf(SoundClip clip) => clip.Seconds / MathF.Max(Pitch, 0.01f);

    private void Sound(SoundClip clip, float gain, bool loops, float delay = 0)
    {
        if (!IsOn)
            return;

        _endsAt = loops ? double.MaxValue : Math.Max(_endsAt, Time.RealElapsed + delay + SecondsOf(clip));
        Application.Host.Sound?.Play(new(this, clip, gain, loops, delay));
    }
}
