/*
 * Sells upgrades for one worker, chosen by Helper_Type, and shows each with a camera pan and a
 * portal effect. No level is stored here: RaiseLevel upgrades the worker, and current_Level is
 * read back from the saved speed. The first housekeeper's mat also brings in the receptionist,
 * through Newcomer, which is null for every other worker.
 */
namespace Linervale.Game;

/// <summary>Sells a worker's second and third level, each a faster walk and room for one more item.</summary>
public sealed class Helper_Upgrade_Controller : UpgradeMat
{
    private const float SecondsBeforePortal = 1f;
    private const float IntroductionSeconds = 6f;
    private const float IntroductionSpeed = 40f;
    private const int ReceptionistLevel = 2;

    /// <summary>Picks the prices, and which one of the five workers below is meant.</summary>
    public required HelperType Helper_Type { get; init; }

    public RoomHelper? Room_Helper_1 { get; init; }
    public RoomHelper? Room_Helper_2 { get; init; }
    public PoolHelper? Pool_Helper { get; init; }
    public PoolRestaurantHelper? Pool_Restaurant_Helper { get; init; }
    public RestaurantHelper? RestaurantHelper { get; init; }

    public required ParticleEmitter portalEffect { get; init; }

    /// <summary>Joins the crew with the first housekeeper's first upgrade.</summary>
    public Node? receptionist { get; set; }

    /// <summary>Worked out from the saved speed, which is there before the worker has started.</summary>
    public override int current_Level
    {
        // A speed one increment above the start gives 1 + 1 = level 2. Rounding absorbs float
        // error that a plain cast would turn into a lost level, and the clamp keeps odd speeds
        // within 1 to 3.
        get
        {
            var upgrades = (GameManager.getHelperSpeed(Worker.SpeedKey) - Utils.helperStartSpeed) / Utils.helperSpeedIncrement;
            return Math.Clamp((int)MathF.Round(upgrades + 1), 1, GameManager.TopLevel);
        }
    }

    public override IEnumerable<Node> SwitchesOn => Newcomer is null ? base.SwitchesOn : base.SwitchesOn.Append(Newcomer);

    /// <summary>
    /// A worker that the scene left unset throws here, so reading the level or upgrading fails too.
    /// </summary>
    public StaffWorker Worker => Helper_Type switch
    {
        HelperType.Room_Helper_1 => Room_Helper_1,
        HelperType.Room_Helper_2 => Room_Helper_2,
        HelperType.Pool_Helper => Pool_Helper,
        HelperType.Pool_Restaurant_Helper => Pool_Restaurant_Helper,
        _ => (StaffWorker?)RestaurantHelper,
    } ?? throw new InvalidOperationException($"{this} has no {Helper_Type}.");

    private Node? Newcomer => Helper_Type == HelperType.Room_Helper_1 ? receptionist : null;

    private Node Pad => Node.Children[0];

    /// <summary>
    /// The switch binds tighter than the product, so it picks the factor from the floor number
    /// alone: a table price of 100 costs 500 on floor 2, 3000 on floor 3 and 100 elsewhere.
    /// </summary>
    public override int PriceAt(int level) => Utils.Upgrade_Prices[Helper_Type][level] * GameManager.instance.SCENE_INDEX switch
    {
        2 => 5,
        3 => 30,
        _ => 1,
    };

    protected override void RaiseLevel()
    {
        Worker.upgrade();
        Just_Unlocked = true;
    }

    protected override Steps Show()
    {
        Pad.Active = false;
        // Only level 2 introduces the newcomer; at level 3 the pan shows the worker alone.
        var newcomer = current_Level == ReceptionistLevel ? Newcomer : null;
        FollowCamera.StartPan(newcomer is null
            ? FollowCamera.show_tutorial(Worker.Node, PanSeconds)
            : FollowCamera.show_tutorial_2(Worker.Node, newcomer, IntroductionSeconds, newcomer, IntroductionSpeed));
        yield return Wait.Seconds(SecondsBeforePortal);

        portalEffect.Play();
        Worker.Anim.Play("PLayer_collect");
        // One second has passed already, so 5 more complete the 6 of the introduction.
        if (newcomer is not null)
            yield return Wait.Seconds(IntroductionSeconds - SecondsBeforePortal);
    }

    protected override void updateState()
    {
        Pad.Active = true;
        // Tests for level 2 or above, so the receptionist is switched on at level 3 as well.
        if (current_Level >= ReceptionistLevel)
            Newcomer?.Active = true;
        base.updateState();
    }
}
