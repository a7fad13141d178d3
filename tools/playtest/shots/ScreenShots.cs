/*
 * Photographs the HUD with its notices, the settings sheet and the world map with one and with two
 * ships. Board writes the player's progress before it loads the floor, and the shots then force
 * elements on or send pointer input. Several waits are timed to catch an animation midway, so
 * changing one changes what the picture shows.
 */
using Linervale.Content;
using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>The floor's HUD and the world map.</summary>
public static class ScreenShots
{
    [Shot("hud")]
    public static void FloorHud(Studio studio)
    {
        Board(studio, starLevel: 3, stars: 4);
        var hud = MainCanvasController.instance;
        var tutorial = Scene.Require<Tutorial_Controller>();
        tutorial.tutorial_Text_Controller.Show_Text(Utils.tutorialText[TutorialText.CollectHairDryer]);
        tutorial.fingerObjects[0]!.Active = true;
        Scene.Find<VIP_Timer>(includeOff: true)!.Node.Active = true;
        Scene.Find<InsufficientCash>(includeOff: true)!.Node.Active = true;
        GameManager.startHoverBoard();
        // The pointer stays down through the next picture and is released below at the same place,
        // so the press never becomes a drag.
        Input.ReportPointer(Screen.Size * new Vector2(0.5f, 0.2f), isDown: true);
        studio.Seconds(0.5f);
        // Switched on after the wait, because Save draws without advancing the game and no update
        // can hide the warnings first.
        hud.Left_Warning.Node.Active = true;
        hud.Right_Warning.Node.Active = true;
        studio.Save("busy");

        Input.ReportPointer(Input.Pointer, isDown: false);
        tutorial.tutorial_Text_Controller.HideText();
        // The node has to be active before its announcement is started.
        tutorial.mapUnlocked!.Node.Active = true;
        tutorial.mapUnlocked.newWorldUnlocked();
        Scene.Find<InsufficientCash>()!.Node.Active = false;
        studio.Seconds(0.6f);
        studio.Save("news");

        studio.Seconds(2.5f);
        hud.Setting_Button();
        studio.Seconds(0.5f);
        studio.Tap(Scene.Require<Toggle>().ScreenRect.Center);
        studio.Seconds(0.5f);
        studio.Save("settings");
    }

    [Shot("map-first-ship")]
    public static void FirstShip(Studio studio)
    {
        Board(studio, starLevel: 5);
        GameManager.instance.Open_Map();
        // Stops while the curtain is still moving; the further 1.5 s lets the map appear.
        studio.Seconds(1.35f);
        studio.Save("curtain");
        studio.Seconds(1.5f);
        studio.Save("world");

        // Moves the clock on without playing the minutes, so that there is time away for the
        // offline income collected below.
        studio.Clock.Advance(TimeSpan.FromMinutes(3));
        TapShip(studio, 1);
        studio.Save("floors");
        Scene.Require<OfflineIncomeUI_Manager>().collect(is2X: false);
        studio.Seconds(0.6f);
        studio.Save("collected");
    }

    [Shot("map-second-ship")]
    public static void SecondShip(Studio studio)
    {
        // Set before the floor and the map are opened, so that both start with the second ship
        // unlocked.
        GameManager.Ships_Unlocked = 2;
        Board(studio, starLevel: 13);
        GameManager.instance.Open_Map();
        studio.Seconds(2.5f);
        GameManager.instance.worldMapController!.ship_2_Finger_1stFloor.Active = true;
        // A swipe to the left across 80% of the screen: down at 0.9 of the width, still down at
        // 0.1, then released. The two frames after each report let the map see every position;
        // without them the drag would collapse into one step.
        Input.ReportPointer(Screen.Size * new Vector2(0.9f, 0.35f), isDown: true);
        studio.Frames(2);
        Input.ReportPointer(Screen.Size * new Vector2(0.1f, 0.35f), isDown: true);
        studio.Frames(2);
        Input.ReportPointer(Input.Pointer, isDown: false);
        studio.Seconds(1);
        studio.Save("world");
        TapShip(studio, 2);
        studio.Save("floors");
    }

    /// <summary>Opens the first floor of a player who is past the tutorial.</summary>
    private static void Board(Studio studio, int starLevel, int stars = 0)
    {
        // All progress is stored before the load, since the floor is to start from it.
        Preferences.SetInt("Tutorial_State", (int)TutorialStep.Finished);
        GameManager.setStar_Level(1, starLevel);
        GameManager.setStar(1, stars);
        GameManager.setCoins(1, 1250);
        GameManager.setLastMaximumPurchase(1, 3100);
        studio.Load(DeckPlan.All[0].BuildIndex);
        studio.Seconds(1.5f);
    }

    private static void TapShip(Studio studio, int id)
    {
        // Single throws unless exactly one marker has this id.
        var ship = Scene.FindAll<World_Map_ShipController>().Single(marker => marker.ship_id == id);
        // The marker's world position is projected to the screen, so the ship must be in view;
        // that is why the second ship needs the swipe first.
        studio.Tap(Camera.Main!.ToScreen(ship.Node.Position).AsVector2());
        studio.Seconds(2);
    }
}
