namespace Linervale.Game;

/// <summary>A cabin: shows the furniture of its level, and is free again when its bed, curtain and toilet have all been cleaned.</summary>
public sealed class RoomParent : Component
{
    private const int CleanableProps = 3;
    private const int Levels = 3;
    private const float CleanSignDelay = 1f;
    private const float LaunchSeconds = 5f;
    private const string DirtyState = "open";

    public required RoomsArea roomsArea { get; init; }

    /// <summary>Names the cabin's saved level.</summary>
    public required int roomNum { get; init; }

    /// <summary>Where the guest walks to sleep.</summary>
    public required Node Bed { get; init; }

    /// <summary>Without one the guest neither sleeps nor visits the toilet.</summary>
    public Node? toilet_seat_obj { get; init; }

    public required Node roomGatePoint { get; init; }

    public required Toilet_Controller toilet_Controller { get; init; }

    public required Bed_Controller bed_Controller { get; init; }

    public required Curtain_Controller curtain_Controller { get; init; }

    /// <summary>Shown over a cabin that waits for cleaning.</summary>
    public required Node CleanSign { get; init; }

    public required RoomHelper roomHelper { get; init; }

    /// <summary>This and the lists below hold one model for each level.</summary>
    public List<Node> roomLevels { get; init; } = [];

    public List<Node> bedLevels { get; init; } = [];

    public List<Node> curtaiLevels { get; init; } = [];

    /// <summary>Empty when the toilet looks the same at every level, like <see cref="toiletDirtyLevels"/>.</summary>
    public List<Node> toiletCleanLevels { get; init; } = [];

    public List<Node> toiletDirtyLevels { get; init; } = [];

    /// <summary>Empty in a cabin without a television.</summary>
    public List<Node> TvOnEffects { get; init; } = [];

    public int level { get; private set; } = 1;

    /// <summary>How many of bed, curtain and toilet still need cleaning.</summary>
    public int dirty_Count { get; set; }

    public bool is_dirty { get; private set; }

    /// <summary>True for the first seconds after the cabin is switched on.</summary>
    public bool firstTimeLaunch { get; private set; } = true;

    /// <summary>The guest who holds the cabin, from the reception counter until it leaves.</summary>
    public Ai_Controller? ai_in_room { get; internal set; }

    public void Upgrade()
    {
        GameManager.setRoomLevel(roomNum, level + 1);
        level++;
        initialSet();
    }

    /// <summary>Shows the models of the current level, as untidy as the ones they replace.</summary>
    public void initialSet()
    {
        ShowLevel(roomLevels);
        ShowLevel(bedLevels);
        ShowLevel(curtaiLevels);
        ShowToiletLevel(toiletCleanLevels);
        ShowToiletLevel(toiletDirtyLevels);
        TvOnEffects.SetActive(false);
        if (TvOnEffects.Count > 0)
            curtain_Controller.TvOnEffect = TvOnEffects[level - 1];

        if (is_dirty && !bed_Controller.cleaned)
            ShowUntidy(bedLevels);
        if (is_dirty && !curtain_Controller.cleaned)
        {
            ShowUntidy(curtaiLevels);
            curtain_Controller.TvOnEffect?.Active = true;
        }

        bed_Controller.Bed_Animation = bed_Controller.Bed_Parent.InChildren<Animator>();
        curtain_Controller.Curtain_Animation = curtain_Controller.Curtain_Parent.InChildren<Animator>();
    }

    public void makeBedCurtainDirty()
    {
        is_dirty = true;
        dirty_Count = CleanableProps;
        curtain_Controller.MakeCurtainDirty();
        bed_Controller.MakeBedDirty();
    }

    public void makeToiletDirty()
    {
        toilet_Controller.MakeToiletDirty();
        After(CleanSignDelay, ActiveCleanSign);
    }

    /// <summary>Shows the sign, unless the cabin was readied for a VIP in the meantime.</summary>
    public void ActiveCleanSign() => CleanSign.Active = is_dirty;

    public void setfirstTimeLaunch() => firstTimeLaunch = false;

    /// <summary>Tidies the cabin at once and puts out whoever holds it.</summary>
    internal void ReadyForVip()
    {
        ai_in_room?.PutOut();
        toilet_Controller.cleanToilet(false);
        curtain_Controller.cleanCurtain(false);
        bed_Controller.cleanBed(false);
        MarkClean();
    }

    protected override void OnEnable()
    {
        roomsArea.SetState(this, room_state.Empty);
        level = GameManager.getRoomLevel(roomNum);
        After(LaunchSeconds, setfirstTimeLaunch);
    }

    protected override void OnStart() => initialSet();

    protected override void OnFrame()
    {
        if (!is_dirty || dirty_Count > 0)
            return;

        MarkClean();
        roomsArea.SetState(this, room_state.Empty);
    }

    private void MarkClean()
    {
        is_dirty = false;
        CleanSign.Active = false;
    }

    private void ShowLevel(List<Node> models)
    {
        for (var i = 0; i < models.Count; i++)
            models[i].Active = level == i + 1;
    }

    /// <summary>A toilet that differs by level has a model for each; any other count means one toilet for every level, left as it is.</summary>
    private void ShowToiletLevel(List<Node> models)
    {
        if (models.Count == Levels)
            ShowLevel(models);
    }

    private void ShowUntidy(List<Node> models) => models[level - 1].InChildren<Animator>()?.Play(DirtyState, 1f);
}
