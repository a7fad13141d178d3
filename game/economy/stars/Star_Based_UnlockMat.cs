namespace Linervale.Game;

/// <summary>A star gate: it stands in for a mat until the ship has enough stars. Its first child is what the player sees of it.</summary>
public sealed class Star_Based_UnlockMat : Component
{
    private const float SecondsForOtherPans = 0.1f;
    private const float SecondsBeforePan = 1f;
    private const float PanSeconds = 3f;
    private const float PanSpeed = 50f;

    public required int Required_Star_Level { get; init; }

    /// <summary>Stars count from 0 again at each level, so a gate that asks for any can close again.</summary>
    public int Required_Star_Count { get; init; }

    public required Node Next_UnlockableObj { get; set; }
    public Node? nextUnloackable1 { get; set; }

    public bool isUnlocked { get; private set; }

    /// <summary>The gate's showcase is over, or was not needed.</summary>
    public bool isTutorialCompleted { get; private set; }

    /// <summary>The banner while the showcase has it up. It goes with the gate.</summary>
    private tutorial_Text_Controller? banner;

    public bool check() =>
        GameManager.getStar_Level(GameManager.SHIP_INDEX) >= Required_Star_Level
        && GameManager.getStar(GameManager.SHIP_INDEX) >= Required_Star_Count;

    protected override void OnEnable()
    {
        if (!isUnlocked && !check())
            return;

        isUnlocked = true;
        isTutorialCompleted = true;
        Restoration.Request(this, Open);
    }

    protected override void OnFrame()
    {
        if (isUnlocked || !check())
            return;

        isUnlocked = true;
        Run(Showcase());
    }

    protected override void OnDisable()
    {
        if (banner.Exists() && banner.IsOn)
            banner.HideText();
        banner = null;
    }

    private Steps Showcase()
    {
        var camera = GameManager.instance.FollowCamera;
        yield return Wait.Seconds(SecondsForOtherPans);
        yield return Wait.Until(() => camera.Follow_Player);
        yield return Wait.Seconds(SecondsBeforePan);

        // Another pan may have begun in that second, and the gate must still be standing when the camera comes.
        while (!camera.Follow_Player)
            yield return Wait.Frame;
        camera.StartPan(camera.show_tutorial(Next_UnlockableObj, PanSeconds, Next_UnlockableObj, nextUnloackable1, Node.Children[0], PanSpeed));
        banner = Scene.Find<tutorial_Text_Controller>();
        banner?.Show_Text("");
        yield return Wait.Seconds(PanSeconds);

        isTutorialCompleted = true;
        Node.Active = false;
    }

    private void Open()
    {
        Next_UnlockableObj.Active = true;
        nextUnloackable1?.Active = true;
        Node.Active = false;
    }
}
