/*
 * Plays music on the one channel _bgm, either as a single clip or as a list that a coroutine steps
 * through. _coBGMList holds that routine, so that a new list can replace it and StopBGMList can
 * end it. Both ways of playing file an AudioPlayInfo in the play list under the manager's own key.
 */
using Velmora.Util;

namespace Velmora.Core.Audio;

public sealed partial class AudioManager
{
    private Routine? _coBGMList;

    public static bool IsPlayingBGM => Instance._bgm is { IsAlive: true, IsPlaying: true };

    /// <inheritdoc cref="PlayBGM(SoundClip, float, float, bool, float, bool)"/>
    public static AudioPlayInfo PlayBGM(string path, float volume = 1, float pitch = 1, bool loop = true, float delay = 0, bool force = false) =>
        Instance.PlayCached(path, clip => PlayBGM(clip, volume, pitch, loop, delay, force));

    /// <summary>Whatever music was playing stops first, forced or not, even when there is no clip to follow it.</summary>
    public static AudioPlayInfo PlayBGM(SoundClip? clip, float volume = 1, float pitch = 1, bool loop = true, float delay = 0, bool force = false)
    {
        StopBGMList();
        if (clip is null)
            return default;

        Play(Instance._bgm, clip, volume, pitch, loop, delay);
        // Clamped just as Play clamps it, so that the info's finish time matches the real start: a
        // delay of -1 counts as 0.
        return Instance.FileMusic(MathF.Max(delay, 0));
    }

    /// <summary>Plays the tunes one after another, skipping paths that have none. The info is that of the first.</summary>
    public static AudioPlayInfo PlayBGMList(IEnumerable<string?> paths, float volume = 1, float pitch = 1, bool loop = true)
    {
        var manager = Instance;
        manager.SwapCoroutine(ref manager._coBGMList, manager.Co_PlayList(paths, volume, pitch, loop));
        // The info copies the channel's clip and length when it is made, so it has to be filed
        // after the routine is set going.
        return manager.FileMusic(delay: 0);
    }

    public static void StopBGMList()
    {
        Instance.ReleaseCoroutine(ref Instance._coBGMList);
        Instance._bgm.Stop();
    }

    private AudioPlayInfo FileMusic(float delay) => _playList.AddPlayDict(OwnKey, new(_bgm, delay));

    private Steps Co_PlayList(IEnumerable<string?> paths, float volume, float pitch, bool loop)
    {
        // Null, empty and unloadable paths drop out here, once; later rounds reuse these entries
        // without asking the cache again.
        var tunes = paths.Select(path => string.IsNullOrEmpty(path) ? null : _cachedAudio.GetClipInfo(path)).OfType<ClipInfo>().ToList();
        var isSilent = Wait.Until(() => !_bgm.IsPlaying);
        bool anyStarted;
        do
        {
            // Tunes that fail to start are passed over without a yield, so a looping list in which
            // none starts must end here, or it would spin inside one frame.
            anyStarted = false;
            foreach (var tune in tunes)
            {
                // Never looped by itself, even in a looping list: the clip would not fall silent,
                // and the next tune would wait for ever.
                Play(_bgm, tune.Clip, volume, pitch, loop: false, delay: 0);
                if (!_bgm.IsPlaying)
                    continue;

                anyStarted = true;
                tune.Chain(_bgm);
                yield return isSilent;
                yield return Wait.Frame;
            }
        }
        while (loop && anyStarted);
    }
}
