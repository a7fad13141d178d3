namespace Velmora.Core.Audio;

/// <summary>A cached clip, how often it has been started, and the sources that are playing it.</summary>
internal sealed class ClipInfo(string path, SoundClip clip)
{
    private readonly string _path = path;
    private readonly SoundClip _clip = clip;
    private readonly List<SoundSource> _chain = [];
    private uint _priority;

    public string Path => _path;

    public SoundClip Clip => _clip;

    /// <summary>How many times the clip was started through the cache.</summary>
    public uint Priority => _priority;

    public bool HasValidChain
    {
        get
        {
            Prune();
            return _chain.Count > 0;
        }
    }

    public void Chain(SoundSource? source)
    {
        if (!source.Exists())
        {
            Log.Warning("[ClipInfo - Chain] AudioSource is null !");
            return;
        }

        Prune();
        if (!_chain.Contains(source))
            _chain.Add(source);
        _priority++;
    }

    public void Unload()
    {
        _clip.Unload();
        _chain.Clear();
        _priority = 0;
    }

    private void Prune() => _chain.RemoveAll(source => !source.IsAlive || !source.IsPlaying || source.Clip != _clip);
}
