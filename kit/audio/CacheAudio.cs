/*
 * Loads a clip at the first request for its path and keeps the entry for later ones. Cache does
 * the loading and trims the store before it adds an entry; GetClipInfo builds on it. Trimming only
 * forgets entries, while ClearAudio_All unloads them as well.
 */
namespace Velmora.Core.Audio;

/// <summary>Clips by resource path. When it fills up it forgets those that are silent and were played least.</summary>
internal sealed class CacheAudio(int autoClearCondition, int autoClearTargetCount)
{
    private const int LeastCondition = 16;
    private const int LeastTargetCount = 8;

    private readonly Dictionary<string, ClipInfo> _dict = [];
    /// <summary>
    /// Smaller numbers are raised to the least allowed: a condition of 10 becomes 16.
    /// </summary>
    private readonly int _autoClearCondition = Math.Max(autoClearCondition, LeastCondition);
    private readonly int _autoClearTargetCount = Math.Max(autoClearTargetCount, LeastTargetCount);

    public bool Cache(string path, bool preload)
    {
        if (!_dict.TryGetValue(path, out var info))
        {
            if (Resources.Load<SoundClip>(path) is not { } clip)
            {
                Log.Warning($"[CacheAudio - OnPreloadAudio] Clip({path}) is null !");
                return false;
            }

            // Both numbers leave room for the clip about to be added. With 64 and 32, the 64th
            // clip finds 63 entries, trimming aims at 31, and the new one makes 32.
            if (_dict.Count >= _autoClearCondition - 1)
                ClearAudio_BasedOnPriority(_autoClearTargetCount - 1);
            info = _dict[path] = new(path, clip);
        }

        if (preload)
            info.Clip.Load();
        return true;
    }

    public ClipInfo? GetClipInfo(string path)
    {
        if (Cache(path, preload: false))
            return _dict[path];

        Log.Warning($"[CacheAudio - GetClipInfo] Clip({path}) is null !");
        return null;
    }

    /// <summary>Clips that are playing stay, even if that leaves more than the target.</summary>
    public void ClearAudio_BasedOnPriority(int targetCount)
    {
        // Takes only the excess: 40 entries and a target of 32 give at most 8, and a target above
        // the count gives none.
        foreach (var info in _dict.Values.Where(info => !info.HasValidChain).OrderBy(info => info.Priority).Take(_dict.Count - targetCount).ToList())
            _dict.Remove(info.Path);
    }

    public void ClearAudio_All()
    {
        // Playing clips are not spared here; AudioManager stops all sounds before it calls this.
        foreach (var info in _dict.Values)
            info.Unload();
        _dict.Clear();
    }
}
