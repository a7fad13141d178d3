/*
 * Plays stocked disks one at a time, with every step driven by OnFrame. LoadMusicDisk empties a
 * slot and starts a disk's flight, FlyToTurntable ends the flight and sets isplaying, and
 * timer.Drain gives the value that clears it again. OnFrame loads the next disk only when none is
 * in flight or playing. The dancers, the particle effects and the music follow one condition: a
 * disk is playing and ai_on_disco_floor is above 0.
 */
namespace Linervale.Game;

/// <summary>The DJ booth: a rack of disks, played one after another. A disk's time only runs while somebody is dancing.</summary>
public sealed class DiscoMusicDiskController : SlottedStation
{
    private const float LoadingTime = 1;
    private const float LoadingArcHeight = 2.4f;
    private const float ScalePerSecond = 2;

    private StockLabel _label;
    private Gauge timer;
    private Node? LoadedDisk;
    private Vector3 startPos;
    private float time;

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

    public List<Node> MusicDisks => Slots;

    public int musicDisksCount => Count;

    public int actualDiskCount => CountWithAwaited;

    public int tubesMoving => Moving;

    public bool isplaying { get; private set; }

    public bool isDiskLoading => LoadedDisk is not null;

    public override Pickable_Objects Takes => Pickable_Objects.MusicDisk;

    public override bool HasRoom => actualDiskCount < MusicDisks.Count;

    protected override float FlightSpeedFactor => 1;

    /// <summary>
    /// The disk that flies is a new copy made at the slot, and LoadedDisk marks the flight as under
    /// way. Time must restart at 0, or the second disk would land on its first frame.
    /// </summary>
    public void LoadMusicDisk(int musicDisk_index)
    {
        var slot = MusicDisks[musicDisk_index];
        Unstock(slot);
        LoadedDisk = musicDisk.Create(slot.Position, slot.Rotation);
        startPos = slot.Position;
        time = 0;
    }

    protected override void OnStart() => fillerImage.Fill = 0;

    protected override void OnFrame()
    {
        _label.Show(DiskText, musicDisksCount, MusicDisks.Count);
        if (RecountWhenIdle())
            CloseUp();

        // FindIndex gives -1 when no slot is active; otherwise the lowest one goes first, so with
        // slots 1 and 2 filled, slot 1 is played.
        if (!isplaying && !isDiskLoading && Moving == 0 && MusicDisks.FindIndex(static slot => slot.Active) is var first and >= 0)
            LoadMusicDisk(first);

        // Read before the drain, so the frame that uses up a disk still counts as partying and the
        // show stops on the next one.
        var partying = isplaying && ai_on_disco_floor > 0;
        if (partying)
            isplaying = timer.Drain(fillerImage, DiskPlayTime);

        ShowParty(partying);
        if (LoadedDisk is not null)
            FlyToTurntable(LoadedDisk);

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
        time += Time.Delta;
        // The fraction can pass 1 on the last frame, say 1.02 / 1, but the disk is destroyed in
        // that same call.
        disk.Position = MathParabola.Parabola(startPos, TargetPosition.Position, LoadingArcHeight, time / LoadingTime);
        disk.LocalScale = Maths.MoveTowards(disk.LocalScale, TargetPosition.Scale, ScalePerSecond * Time.Delta);
        if (time < LoadingTime)
            return;

        isplaying = true;
        disk.Destroy();
        LoadedDisk = null;
    }

    /// <summary>
    /// Runs every frame, so the IsPlaying checks let Play or Pause through only on a change.
    /// </summary>
    private void PlayMusic(bool on)
    {
        if (on && !DjAudioSource.IsPlaying)
            DjAudioSource.Play();
        else if (!on && DjAudioSource.IsPlaying)
            DjAudioSource.Pause();
    }
}
