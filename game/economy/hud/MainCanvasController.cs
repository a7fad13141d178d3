namespace Linervale.Game;

/// <summary>The floor's HUD: the coin counter, the settings panel, and the way to a guest who has a special request.</summary>
public sealed partial class MainCanvasController : Component
{
    private long? _shownCash;
    private float elapsedTime;

    public static MainCanvasController? instance { get; private set; }

    public required Label Cash { get; init; }
    public required Animator Setting_Open_Anim { get; init; }

    /// <summary>What makes way when the settings panel opens.</summary>
    public List<Node> Setting_Obj_tobedisabled { get; init; } = [];

    /// <summary>The parts of the HUD that are hidden while the world map is open.</summary>
    public List<CanvasGroup> canvasGroup { get; init; } = [];

    /// <summary>The amount on the counter, which runs towards the coins. A float could not hold a large balance exactly.</summary>
    public double current_Cash { get; private set; }

    public bool is_Money_Changed { get; private set; }
    public bool Setting_isOpen { get; private set; }

    public void Setting_Button()
    {
        Setting_isOpen = !Setting_isOpen;
        Setting_Open_Anim.Play(Setting_isOpen ? "Show" : "Hide");
        if (Setting_isOpen)
            Setting_Obj_tobedisabled.SetActive(false);
    }

    protected override void OnEnable() => instance = this;

    protected override void OnStart()
    {
        current_Cash = GameManager.getCoins(GameManager.SHIP_INDEX);
        ResetRequests();
    }

    protected override void OnFrame()
    {
        RunCounter();
        WatchRequest();
    }

    /// <summary>Closes ever more of the gap each frame, and all of it a second after the coins changed.</summary>
    private void RunCounter()
    {
        var coins = GameManager.getCoins(GameManager.SHIP_INDEX);
        elapsedTime = current_Cash == coins ? 0 : elapsedTime + Time.Delta;
        current_Cash = elapsedTime >= 1 ? coins : current_Cash + ((coins - current_Cash) * elapsedTime);
        is_Money_Changed = current_Cash != coins;

        var shown = (long)current_Cash;
        if (shown != _shownCash)
            Cash.Text = Utils.GetDenomination(shown, isShortType: false);
        _shownCash = shown;
    }
}
