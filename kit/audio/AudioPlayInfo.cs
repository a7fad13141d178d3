namespace Velmora.Core.Audio;

/// <summary>One sound that was started. The empty value says that nothing was.</summary>
public readonly struct AudioPlayInfo(SoundSource source, float delay)
{
    private readonly SoundSource? _source = source;
    private readonly SoundClip? _clip = source.Clip;
    private readonly float _finishAt = source.Loops ? float.MaxValue : Time.Now + source.ClipSeconds + delay;

    public SoundSource? Source => _source;

    /// <summary>False too once the source has gone on to another sound.</summary>
    public bool IsPlaying => _clip is not null && Source is { IsAlive: true, IsPlaying: true } && Source.Clip == _clip && _finishAt >= Time.Now;

    internal void Stop()
    {
        if (!IsPlaying)
            return;

        Source!.Stop();
        Source.Clip = null;
    }
}
