namespace Velmora.Core.Audio;

/// <summary>A cached clip, how often it has been started, and the sources that are playing it.</summary>
internal sealed class ClipInfo(string path, SoundClip clip)
{
    private readonly List<SoundSource> _chain = [];

    public string Path => path;

    public SoundClip Clip => clip;

    public uint Priority { get; private set; }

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
        Priority++;
    }

    public void Unload()
    {
        clip.Unload();
        _chain.Clear();
        Priority = 0;
    }

    private void Prune() => _chain.RemoveAll(source => !source.IsAlive || !source.IsPlaying || source.Clip != clip);
}
