namespace Linervale.Game;

/// <summary>The DJ booth: a rack of disks, played one after another. A disk's time only runs while somebody is dancing.</summary>
public sealed class DiscoMusicDiskController : SlottedStation
{
    private const float LoadingTime = 1;
    private const float LoadingArcHeight = 2.4f;
    private const float ScalePerSecond = 2;

    private StockLabel _label;
    private Gauge _playTime;
    private Node? _loadingDisk;
    private Vector3 _loadingFrom;
    private float _loadingFor;

    public required Template musicDisk { get; init; }

    /// <summary>The turntable. A disk takes on its scale on the way there.</summary>
    public required Node TargetPosition { get; init; }

    public float DiskPlayTime { get; init; } = 8;

    /// <summary>The ring that shows the play time left.</summary>
    public required Picture fillerImage { get; init; }

    public required Label DiskText { get; init; }

    public List<Animator> DjAnims { get; init; } = [];

    public List<ParticleEmitter> particleEffects { get; init; } = [];

    public required SoundSource DjAudioSource { get; init; }

    public required Audio_Manager audio_Manager { get; init; }

    public int ai_on_disco_floor { get; set; }

    public bool isplaying { get; private set; }

    public bool isDiskLoading => _loadingDisk is not null;

    public override Pickable_Objects Takes => Pickable_Objects.MusicDisk;

    protected override float FlightSpeedFactor => 1;

    public void LoadMusicDisk(int musicDisk_index)
    {
        var slot = Slots[musicDisk_index];
        Unstock(slot);
        _loadingDisk = musicDisk.Create(slot.Position, slot.Rotation);
        _loadingFrom = slot.Position;
        _loadingFor = 0;
    }

    protected override void OnStart() => fillerImage.Fill = 0;

    protected override void OnFrame()
    {
        _label.Show(DiskText, Count, Slots.Count);
        if (RecountWhenIdle())
            CloseUp();

        if (!isplaying && !isDiskLoading && Moving == 0 && Slots.FindIndex(static slot => slot.Active) is var first and >= 0)
            LoadMusicDisk(first);

        var partying = isplaying && ai_on_disco_floor > 0;
        if (partying)
            isplaying = _playTime.Drain(fillerImage, DiskPlayTime);

        ShowParty(partying);
        if (_loadingDisk is not null)
            FlyToTurntable(_loadingDisk);

        PlayMusic(partying && audio_Manager.Is_Music_Active);
    }

    protected override bool AdmitsPlayer(Node player) => StandsStill(player) && HasRoom;

    private void ShowParty(bool on)
    {
        foreach (var dj in DjAnims)
            dj.Enabled = on;

        foreach (var effect in particleEffects)
            effect.Node.Active = on;
    }

    private void FlyToTurntable(Node disk)
    {
        _loadingFor += Time.Delta;
        disk.Position = MathParabola.Parabola(_loadingFrom, TargetPosition.Position, LoadingArcHeight, _loadingFor / LoadingTime);
        disk.LocalScale = Maths.MoveTowards(disk.LocalScale, TargetPosition.Scale, ScalePerSecond * Time.Delta);
        if (_loadingFor < LoadingTime)
            return;

        isplaying = true;
        disk.Destroy();
        _loadingDisk = null;
    }

    private void PlayMusic(bool on)
    {
        if (on && !DjAudioSource.IsPlaying)
            DjAudioSource.Play();
        else if (!on && DjAudioSource.IsPlaying)
            DjAudioSource.Pause();
    }
}
