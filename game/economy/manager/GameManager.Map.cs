/*
 * Swaps the floor's view for the world map and back while a curtain covers the screen. Opening and
 * closing both pass their change to BehindCurtain, whose routine waits for the fall, runs the
 * change, then waits out the lift. isMapOpened turns true as soon as opening begins but false only
 * when the change back runs, so it turns away a second opening in between.
 */
namespace Linervale.Game;

// The hand-off between the floor and the world map, which happens behind a curtain.
public sealed partial class GameManager
{
    public const string WorldMapPath = "WorldMap/Map_Prefab";

    private const float CurtainFallSeconds = 1f;
    private const float CurtainLiftSeconds = 1.1f;

    /// <summary>
    /// True only while a change is still waiting for the curtain. Closing is refused then, because
    /// restarting the curtain would drop that change: a close 0.5 seconds into opening does
    /// nothing.
    /// </summary>
    private bool _isCurtainFalling;
    private Routine? _curtain;

    public static bool isMapOpened { get; set; }

    /// <summary>The curtain. It falls when it is switched on, and its animator lifts it on "Close".</summary>
    public required Node Transition_Screen { get; init; }

    /// <summary>What is hidden while the map is open. The manager itself must not be among it.</summary>
    public List<Node> Map_Off_Objects { get; init; } = [];
    public List<Node> Map_On_Objects { get; init; } = [];
    public Template? WorldMap { get; set; }
    public WorldMapController? worldMapController { get; private set; }

    public void Open_Map() => OpenMap(map => map.openWorldMap());

    public void Open_Ship_Map() => OpenMap(map => map.OpenShip(SHIP_INDEX));

    public void Close_Map()
    {
        if (isMapOpened && !_isCurtainFalling)
            BehindCurtain(ReturnToFloor);
    }

    private static void SetHudAlpha(float alpha)
    {
        if (!MainCanvasController.instance.Exists())
            return;
        foreach (var group in MainCanvasController.instance.canvasGroup)
            group.Alpha = alpha;
    }

    private void OpenMap(Action<WorldMapController> show)
    {
        if (isMapOpened)
            return;

        // Set before the curtain falls, not inside the change, so a second tap during that second
        // cannot start another opening.
        isMapOpened = true;
        SetHudAlpha(0);
        player.SetTouchable(false);
        BehindCurtain(() =>
        {
            SwitchView(toMap: true);
            worldMapController = MakeMap();
            show(worldMapController);
            player.Freeze();
        });
    }

    private void ReturnToFloor()
    {
        player.SetTouchable(true);
        // From here the map can be opened again, even while the curtain is still lifting.
        isMapOpened = false;
        SetHudAlpha(1);
        SwitchView(toMap: false);
        worldMapController?.Node.Destroy();
        worldMapController = null;

        // A pan that the map interrupted goes on now, and hands the controls back itself.
        if (FollowCamera.Follow_Player)
            player.Release();
    }

    private void SwitchView(bool toMap)
    {
        Map_Off_Objects.SetActive(!toMap);
        mainCamera.Node.Active = !toMap;
        Map_On_Objects.SetActive(toMap);
    }

    private WorldMapController MakeMap()
    {
        // A loaded template is kept, so later openings skip the load; the map itself is built anew
        // each time and destroyed on the way back.
        WorldMap ??= Resources.Load<Template>(WorldMapPath) ?? throw new InvalidOperationException($"There is no world map at {WorldMapPath}.");
        var node = WorldMap.Build();
        node.LocalRotation = Quaternion.Identity;
        Scene.Add(node).Active = true;

        var map = node.InChildren<WorldMapController>() ?? Scene.Require<WorldMapController>();
        if (tutorial_Controller is { } tutorial)
            HandOverGuides(map, tutorial);
        return map;
    }

    /// <summary>
    /// Runs at each opening, since the tutorial's pointers belong to a map that is rebuilt. Place 1
    /// must already exist in all three finger lists.
    /// </summary>
    private static void HandOverGuides(WorldMapController map, Tutorial_Controller tutorial)
    {
        tutorial.fingerObjects[1] = map.Ship_1_Finger_2ndFloor;
        tutorial.fingerObjects2[1] = map.Ship_1_Finger_3rdFloor;
        tutorial.fingerObjects3[1] = map.ship_2_Finger_1stFloor;
        tutorial.selectUI = map.SelectUI_Floor2_Ship1;
        tutorial.selectUI2 = map.SelectUI_Floor3_Ship1;
        tutorial.selectUI3 = map.SelectUI_Floor1_Ship2;
    }

    /// <summary>
    /// Stopping the old routine loses no change only because both callers refuse while one is
    /// pending.
    /// </summary>
    private void BehindCurtain(Action change)
    {
        // A curtain that is still lifting falls again from the top.
        _curtain?.Stop();
        Transition_Screen.Active = false;
        _curtain = Run(DropAndLiftCurtain(change));
    }

    private Steps DropAndLiftCurtain(Action change)
    {
        Transition_Screen.Active = true;
        _isCurtainFalling = true;
        yield return Wait.Seconds(CurtainFallSeconds);
        // Cleared before the change runs, with no wait between, so from the next frame on the new
        // view can be left again.
        _isCurtainFalling = false;
        Transition_Screen.InChildren<Animator>()?.Trigger("Close");
        change();
        yield return Wait.Seconds(CurtainLiftSeconds);
        Transition_Screen.Active = false;
    }
}
