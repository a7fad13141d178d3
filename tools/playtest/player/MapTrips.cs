using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>Opens the world map and finds a floor on it.</summary>
public sealed class MapTrips(Hand hand)
{
    /// <summary>Long enough for a curtain or for the camera's flight.</summary>
    private const float LookSeconds = 1.3f;

    /// <summary>Whether a finger points at one of the map's buttons.</summary>
    public static bool IsPointedAt => GameManager.instance.tutorial_Controller is { } tutorial
        && new[] { tutorial.fingerObjects[0], tutorial.fingerObjects2[0], tutorial.worldmapFinger }.Any(finger => finger is { IsOn: true });

    public bool OpenByButton() => hand.Tap(GameManager.instance.buttons[0]) || hand.Tap(GameManager.instance.worldMapButton);

    /// <summary>Takes the next step on the open map towards a floor.</summary>
    public void Choose(FloorFacts floor)
    {
        hand.Wait(LookSeconds);
        if (Scene.Find<WorldMapController>() is not { } map)
            return;

        if (!map.map_camera_Controller.is_ShowingShip)
        {
            TapOrSwipeTo(Scene.FindAll<World_Map_ShipController>().Find(ship => ship.ship_id == floor.Ship));
            return;
        }

        if (map.offlineIncomeUI_Manager.availableIncome > 0)
            hand.Tap(Cards.ButtonCalled("COLLECT"));
        if (map.current_ship_index == floor.Ship)
            TapOrSwipeTo(Scene.FindAll<Map_area_controller>().Find(entry => entry.Scene_Index == floor.Number - 1));
        else
            hand.Tap(Cards.ButtonCalled("Back"));
    }

    private void TapOrSwipeTo(Component? target)
    {
        if (target?.Node.Get<Collider>() is not { Shape.Bounds: var bounds } || Camera.Main is not { } camera)
            return;

        var middle = Screen.Size / 2;
        var pixel = camera.ToScreen(bounds.Center).AsVector2();
        if (camera.Sees(bounds.Center))
            hand.Tap(pixel);
        else
            hand.Swipe(middle, middle with { X = pixel.X > middle.X ? 0 : Screen.Width });
    }
}
