namespace Velmora.Engine;

/// <summary>The host's loudspeaker.</summary>
public interface ISoundOutput
{
    /// <summary>Plays a voice until its clip ends or it is stopped.</summary>
    void Play(Voice voice);
}

/// <summary>One playing of a clip. The output follows it and its source for as long as it sounds.</summary>
public sealed class Voice(SoundSource source, SoundClip clip, float gain, bool loops)
{
    private readonly int _stopsAtStart = source.Stops;

    public SoundSource Source => source;

    public SoundClip Clip => clip;

    public bool Loops => loops;

    /// <summary>The loudness now, from the source's volume and distance. Read it on the main thread.</summary>
    public float Volume => gain * source.Loudness;

    public bool IsStopped => source.Stops != _stopsAtStart;
}
