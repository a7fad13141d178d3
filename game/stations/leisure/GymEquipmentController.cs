namespace Linervale.Game;

/// <summary>A treadmill or cycle with one battery slot. The charge only runs down while a guest is on the machine.</summary>
public sealed class GymEquipmentController : SlottedStation
{
    private Gauge timer;

    /// <summary>Seconds of use in one battery.</summary>
    public float BatteryTime { get; init; } = 19;

    /// <summary>The sign that asks for a battery; guests show and hide it.</summary>
    public required Canvas canvas { get; init; }

    /// <summary>The ring that shows the charge left.</summary>
    public required Picture fillerImage { get; init; }

    /// <summary>The saddle; a treadmill has none.</summary>
    public Node? cyclePos { get; init; }

    public Animator? running_Anim { get; init; }

    public int ai_on_machine { get; set; }

    /// <summary>A battery is powering the machine.</summary>
    public bool isActive { get; private set; }

    public List<Node> Batteries => Slots;

    public int batteriesCount => Count;

    public int BatteriesMoving => Moving;

    public bool isBatteryAvailable => Batteries.Exists(static slot => slot.Active);

    public override Pickable_Objects Takes => Pickable_Objects.Battery;

    public override bool HasRoom => !isActive && batteriesCount < Batteries.Count;

    protected override float SettleTime => 0.1f;

    public void LoadBattery(int battery_index)
    {
        Unstock(Batteries[battery_index]);
        isActive = true;
    }

    protected override void OnStart() => fillerImage.Fill = 0;

    protected override void OnFrame()
    {
        if (ai_on_machine <= 0)
        {
            ShowRunning(false);
            return;
        }

        if (isActive)
        {
            isActive = timer.Drain(fillerImage, BatteryTime);
            ShowRunning(true);
        }

        if (!isActive && isBatteryAvailable)
            LoadBattery(0);
    }

    protected override bool AdmitsPlayer(Node player) => BatteriesMoving == 0;

    protected override bool AdmitsHelper(Node helper) => BatteriesMoving == 0;

    protected override void Serve(Tray_Controller tray)
    {
        if (BatteriesMoving == 0 && HasRoom)
            base.Serve(tray);
    }

    private void ShowRunning(bool running)
    {
        if (running_Anim is not null)
            running_Anim.Enabled = running;
    }
}
