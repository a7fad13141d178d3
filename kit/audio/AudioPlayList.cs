using Velmora.Util;

namespace Velmora.Core.Audio;

/// <summary>What each owner has started, so that an owner's sounds can be stopped together.</summary>
internal sealed class AudioPlayList
{
    private readonly Dictionary<object, List<AudioPlayInfo>> _dict = [];

    public AudioPlayInfo AddPlayDict(object key, AudioPlayInfo info)
    {
        _dict.GetOrNew(key).Add(info);
        // An owner with nothing playing is forgotten, or the list would keep every owner alive for good.
        foreach (var (owner, infos) in _dict)
        {
            infos.RemoveAll(static entry => !entry.IsPlaying);
            if (infos.Count == 0)
                _dict.Remove(owner);
        }

        return info;
    }

    public void Stop(object? key)
    {
        if (key is not null && _dict.Remove(key, out var infos))
            infos.ForEach(static info => info.Stop());
    }

    public void StopAll()
    {
        foreach (var key in _dict.Keys)
            Stop(key);
    }
}
