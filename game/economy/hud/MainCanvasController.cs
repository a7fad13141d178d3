namespace Linervale.Game;

/// <summary>The floor's HUD: the coin counter, the settings panel, and the way to a guest who has a special request.</summary>
public sealed partial class MainCanvasController : Component
{
    private readonly RunningCount _counter = new();
    private MoneyText _cashText;

    public static MainCanvasController instance { get; private set; } = null!;

    public required Label Cash { get; init; }
    public required Animator Setting_Open_Anim { get; init; }

    /// <summary>What makes way when the settings panel opens.</summary>
    public List<Node> Setting_Obj_tobedisabled { get; init; } = [];

    /// <summary>The parts of the HUD that are hidden while the world map is open.</summary>
    public List<CanvasGroup> canvasGroup { get; init; } = [];

    /// <summary>The amount on the counter, which runs towards the coins.</summary>
    public double current_Cash => _counter.Value;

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
        _counter.Value = GameManager.getCoins(GameManager.SHIP_INDEX);
        ResetRequests();
    }

    protected override void OnFrame()
    {
        RunCounter();
        WatchRequest();
    }

    private void RunCounter()
    {
        var coins = GameManager.getCoins(GameManager.SHIP_INDEX);
        _counter.RunTowards(coins);
        is_Money_Changed = current_Cash != coins;
        Cash.Text = _cashText.Of((long)current_Cash);
    }
}
