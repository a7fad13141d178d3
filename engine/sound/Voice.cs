namespace Velmora.Engine;

/// <summary>The host's loudspeaker.</summary>
public interface ISoundOutput
{
    /// <summary>Plays a voice until its clip ends or it is stopped.</summary>
    void Play(Voice voice);
}

/// <summary>One playing of a clip. The output follows it and its source for as long as it sounds.</summary>
public sealed class Voice(SoundSource source, SoundClip clip, float gain, bool loops, float delay = 0)
{
    private readonly int _stopsAtStart = source.Stops;
    private (double At, float Distance, float Shift) _heard = (Time.RealElapsed, source.Distance, 1);

    public SoundSource Source => source;

    public SoundClip Clip => clip;

    public bool Loops => loops;

    /// <summary>The seconds of silence before the clip.</summary>
    public float Delay => delay;

    /// <summary>The loudness now, from the source's volume and distance. Read it on the main thread.</summary>
    public float Volume => gain * source.Loudness;

    public bool IsStopped => source.Stops != _stopsAtStart;

    /// <summary>The source's pitch, shifted by how fast it has come or gone since this was last asked. Call it on the main thread.</summary>
    public float MeasurePitch()
    {
        if (Time.RealElapsed - _heard.At is > 0 and var seconds)
            _heard = (Time.RealElapsed, source.Distance, source.Placement.ShiftAt((source.Distance - _heard.Distance) / (float)seconds));
        return source.Pitch * _heard.Shift;
    }
}
