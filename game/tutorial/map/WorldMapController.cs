namespace Linervale.Game;

/// <summary>The world map, made anew at each opening: the view over all ships, and the close-up of one with its floors.</summary>
public sealed partial class WorldMapController : Component
{
    private const string IsUp = "is_Up";
    private const float WaveSpeed = 0.55f;

    /// <summary>The islands, with the parameter "is_Up" and the state "Land_Down".</summary>
    public required Animator World_Map_Anim { get; init; }

    /// <summary>The close-up's water, with the parameter "is_Up" and the state "Water_up".</summary>
    public required Animator Water_Anim { get; init; }

    /// <summary>Shown only in the close-up of ship 1.</summary>
    public List<Node> Ship_1_ObjectsToEnable { get; init; } = [];

    public List<Node> Ship_2_ObjectsToEnable { get; init; } = [];

    /// <summary>The objects of the world view that the close-up of ship 1 hides.</summary>
    public List<Node> Ship_1_ObjectsToDisable { get; init; } = [];

    public List<Node> Ship_2_ObjectsToDisable { get; init; } = [];

    /// <summary>Take taps only in the close-up of ship 1.</summary>
    public List<BoxCollider> ship_1_BoxCollidersToEnable { get; init; } = [];

    public List<BoxCollider> Ship_2_BoxColledersToEnable { get; init; } = [];

    /// <summary>The colliders of the world view that the close-up of ship 1 switches off.</summary>
    public List<BoxCollider> Ship_1_BoxColledersToDisable { get; init; } = [];

    public List<BoxCollider> Ship_2_BoxColledersToDisable { get; init; } = [];

    public required Map_Camera_Controller map_camera_Controller { get; init; }

    /// <summary>The camera's close-up point for each ship.</summary>
    public List<Node> Zoomed_In_Camera_Transform { get; init; } = [];

    public required MeshView stylizedWater { get; init; }

    public required OfflineIncomeUI_Manager offlineIncomeUI_Manager { get; init; }

    // The fingers and selection panels that the game manager hands to the tutorial.
    public required Node Ship_1_Finger_2ndFloor { get; init; }

    public required Node Ship_1_Finger_3rdFloor { get; init; }

    public required Node ship_2_Finger_1stFloor { get; init; }

    public Node? SelectUI_Floor2_Ship1 { get; init; }

    public Node? SelectUI_Floor3_Ship1 { get; init; }

    public Node? SelectUI_Floor1_Ship2 { get; init; }

    /// <summary>The ship whose close-up or cash counter is shown.</summary>
    public int current_ship_index { get; private set; }

    public void openWorldMap() => TransitionToWorldMap();

    /// <summary>Opens the map straight at a ship's close-up.</summary>
    public void OpenShip(int ship)
    {
        if (IsShip(ship))
            map_camera_Controller.MapCameraMoveToTarget(Zoomed_In_Camera_Transform[ship - 1]);
        offlineIncomeUI_Manager.current_ship_index = ship;
        World_Map_Anim.Play("Land_Down", 1);
        Water_Anim.Play("Water_up", 1);
        ZoomOnShip(ship);
    }

    public void ZoomOnShip(int ship)
    {
        if (IsShip(ship))
        {
            SetCloseUp(ship, true);
            RaiseLand(false);
            map_camera_Controller.ZoomOnShip(Zoomed_In_Camera_Transform[ship - 1]);
            stylizedWater.OwnMaterial.WaveDirection = new(ship == 1 ? WaveSpeed : -WaveSpeed, 0);
        }

        ShowCashOf(ship);
    }

    public void TransitionToWorldMap()
    {
        RaiseLand(true);
        map_camera_Controller.GoBackToOriginal();
        ShowCashOf(GameManager.SHIP_INDEX);
        for (var ship = 1; ship <= GameManager.ShipCount; ship++)
            SetCloseUp(ship, false);
    }

    protected override void OnEnable() => ShowCashOf(GameManager.SHIP_INDEX);

    protected override void OnFrame()
    {
        AccrueOfflineIncome();
        RunCashCounter();
    }

    private static bool IsShip(int ship) => ship is >= 1 and <= GameManager.ShipCount;

    private void RaiseLand(bool isUp)
    {
        World_Map_Anim.Set(IsUp, isUp);
        Water_Anim.Set(IsUp, !isUp);
    }

    private void SetCloseUp(int ship, bool isShown)
    {
        var isFirst = ship == 1;
        (isFirst ? Ship_1_ObjectsToEnable : Ship_2_ObjectsToEnable).SetActive(isShown);
        (isFirst ? Ship_1_ObjectsToDisable : Ship_2_ObjectsToDisable).SetActive(!isShown);
        foreach (var collider in isFirst ? ship_1_BoxCollidersToEnable : Ship_2_BoxColledersToEnable)
            collider.Enabled = isShown;
        foreach (var collider in isFirst ? Ship_1_BoxColledersToDisable : Ship_2_BoxColledersToDisable)
            collider.Enabled = !isShown;
    }
}
