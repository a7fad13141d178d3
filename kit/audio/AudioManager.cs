using Velmora.Util;

namespace Velmora.Core.Audio;

/// <summary>The framework's sound service: one music channel, a pool of effect channels, a cache of clips and two saved mute switches.</summary>
public sealed partial class AudioManager : Component
{
    private const string MuteBGMKey = "IsMuteBGM";
    private const string MuteSFXKey = "IsMuteSFX";
    private const int MusicPriority = 200;

    /// <summary>The owner of the sounds that were started without one.</summary>
    private static readonly object OwnKey = typeof(AudioManager);

    private static AudioManager? _instance;

    private readonly Node _listener;
    private readonly SoundSource _bgm;
    private readonly SoundSource[] _sfxPool;
    private readonly CacheAudio _cachedAudio;
    private readonly AudioPlayList _playList = new();
    private Routine? _coFollow;

    private AudioManager(Node node, int sfxCount, CacheAudio cache)
    {
        _cachedAudio = cache;
        _listener = SoundSource.Listener = node.Child("Listener");
        _bgm = node.Child("BGM").Add(new SoundSource { Priority = MusicPriority, IsMuted = IsMuteBGM });
        var pool = node.Child("SFXPool");
        _sfxPool = [.. Enumerable.Range(0, sfxCount).Select(i => pool.Child($"SFX_{i:00}").Add(new SoundSource { IsMuted = IsMuteSFX }))];
    }

    public static AudioManager Instance
    {
        get
        {
            Init();
            return _instance!;
        }
    }

    public static bool IsMuteBGM
    {
        get => Preferences.GetInt(MuteBGMKey) == 1;
        set => Mute(MuteBGMKey, [Instance._bgm], value);
    }

    public static bool IsMuteSFX
    {
        get => Preferences.GetInt(MuteSFXKey) == 1;
        set => Mute(MuteSFXKey, Instance._sfxPool, value);
    }

    /// <summary>Makes the manager unless it is there already, as any first use does with these numbers.</summary>
    public static void Init(int sfxCount = 64, int autoClearCondition = 64, int autoClearTargetCount = 32)
    {
        if (_instance.Exists())
            return;

        var node = Scene.Keep(new Node(nameof(AudioManager)));
        _instance = node.Add(new AudioManager(node, sfxCount, new(autoClearCondition, autoClearTargetCount)));
    }

    /// <summary>False when there is no clip at the path.</summary>
    public static bool CacheAudio(string path, bool preload = false) => Instance._cachedAudio.Cache(path, preload);

    public static void ClearAudio_All()
    {
        StopAudio_All();
        Instance._cachedAudio.ClearAudio_All();
    }

    public static void ClearAudio_BasedOnPriority(int targetCount) => Instance._cachedAudio.ClearAudio_BasedOnPriority(targetCount);

    public static void StopAudio_All()
    {
        // A list of tunes would otherwise take the silence for the end of one and start the next.
        StopBGMList();
        Instance._playList.StopAll();
    }

    public static void StopAudio_TargetKey(object? key) => Instance._playList.Stop(key);

    public static void StopAudio_PlayInfo(AudioPlayInfo info) => info.Stop();

    public static void SetListener_Position(Vector3 worldPosition) => Instance._listener.Position = worldPosition;

    /// <summary>The listener follows the target for as long as that lives.</summary>
    public static void SetListener_AutoPositioning(Node? target) => Instance.SwapCoroutine(ref Instance._coFollow, Instance.Co_Follow(target));

    private static void Mute(string key, ReadOnlySpan<SoundSource> sources, bool isMuted)
    {
        Preferences.SetInt(key, isMuted ? 1 : 0);
        foreach (var source in sources)
            source.IsMuted = isMuted;
    }

    private static void Play(SoundSource source, SoundClip clip, float volume, float pitch, bool loop, float delay)
    {
        source.Stop();
        (source.Clip, source.Volume, source.Pitch, source.Loops) = (clip, volume, pitch, loop);
        source.Play(MathF.Max(delay, 0));
    }

    /// <summary>Starts the clip at a path in the way given, and counts the play in the cache.</summary>
    private AudioPlayInfo PlayCached(string path, Func<SoundClip?, AudioPlayInfo> play)
    {
        var cached = _cachedAudio.GetClipInfo(path);
        var info = play(cached?.Clip);
        if (info.Source is not null)
            cached?.Chain(info.Source);
        return info;
    }

    private Steps Co_Follow(Node? target)
    {
        if (!_listener.IsAlive || !target.Exists())
            Log.Warning($"[AudioManager - {nameof(Co_Follow)}] {(_listener.IsAlive ? "Target" : "Listener")} is null !");

        while (_listener.IsAlive && target.Exists())
        {
            _listener.Position = target.Position;
            yield return Wait.Frame;
        }
    }
}
