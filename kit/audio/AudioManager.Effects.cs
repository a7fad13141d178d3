namespace Velmora.Core.Audio;

public sealed partial class AudioManager
{
    private int _lastPlayedIndex = -1;

    public static AudioPlayInfo PlaySFX(
        string path, float volume = 1, float pitch = 1, bool loop = false, float delay = 0, PlayOption3D option = default) =>
        PlaySFX(path, OwnKey, volume, pitch, loop, delay, option);

    public static AudioPlayInfo PlaySFX(
        SoundClip? clip, float volume = 1, float pitch = 1, bool loop = false, float delay = 0, PlayOption3D option = default) =>
        PlaySFX(clip, OwnKey, volume, pitch, loop, delay, option);

    /// <inheritdoc cref="PlaySFX(SoundClip, object, float, float, bool, float, PlayOption3D)"/>
    public static AudioPlayInfo PlaySFX(
        string path, object key, float volume = 1, float pitch = 1, bool loop = false, float delay = 0, PlayOption3D option = default) =>
        Instance.PlayCached(path, clip => PlaySFX(clip, key, volume, pitch, loop, delay, option));

    /// <summary>Plays an effect that <see cref="StopAudio_TargetKey"/> stops with the others of its key.</summary>
    public static AudioPlayInfo PlaySFX(
        SoundClip? clip, object key, float volume = 1, float pitch = 1, bool loop = false, float delay = 0, PlayOption3D option = default)
    {
        if (clip is null || Instance.GetSource() is not { } source)
            return default;

        option.ApplyTo(source);
        Play(source, clip, volume, pitch, loop, delay);
        return Instance._playList.AddPlayDict(key, new(source, MathF.Max(delay, 0)));
    }

    /// <summary>The channels take turns, so the one that has just fallen silent is the last to be used again.</summary>
    private SoundSource? GetSource()
    {
        for (var step = 1; step <= _sfxPool.Length; step++)
        {
            var index = (_lastPlayedIndex + step) % _sfxPool.Length;
            if (_sfxPool[index] is { IsAlive: true, IsPlaying: false })
                return _sfxPool[_lastPlayedIndex = index];
        }

        Log.Warning("[AudioManager - GetSource] Need more SFX's Source !");
        return null;
    }
}
