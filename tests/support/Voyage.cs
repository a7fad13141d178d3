using Linervale.Content;
using Linervale.Game;
using Linervale.Playtest;

namespace Linervale.Tests;

/// <summary>The whole game, launched from its first scene on a save at some step of the tutorial.</summary>
internal static class Voyage
{
    public static Tutorial_Controller Tutorial => GameManager.instance.tutorial_Controller!;

    public static TutorialStep Step => (TutorialStep)Tutorial_Controller.currentState;

    public static bool AreButtonsOn => GameManager.instance.buttons.TrueForAll(button => button.Interactable);

    /// <summary>The hint that the guide line belongs to, if the line is showing.</summary>
    public static TutorialText? Hint => Tutorial.line.IsOn
        ? Utils.tutorialText.First(hint => hint.Value == Tutorial.tutorial_Text_Controller.Text_Mesh.Text).Key
        : null;

    public static void Launch(this TestGame game, TutorialStep step, int floor = 1, int starLevel = 1)
    {
        Preferences.SetInt(Tutorial_Controller.StateKey, (int)step);
        GameManager.Selected_Scene = floor - 1;
        GameManager.setStar_Level(1, starLevel);
        GameContent.Install();
        Scene.Load(0);
        game.DismissSheetsUntil(() => FloorFacts.Loaded is not null && Scene.Find<TransitionScreenFailSafe>() is null);
        game.Frames(2);
    }

    /// <summary>Buys an area without paying, whether its mat is on sale or not.</summary>
    public static TArea Buy<TArea>(this TestGame game) where TArea : GuestArea
    {
        var area = Scene.Find<TArea>(includeOff: true)!;
        var mat = Scene.FindAll<PurchaseMat>(includeOff: true).Single(mat => mat.SwitchesOn.Contains(area.Node));
        PreparedFloors.SavePurchase(mat);
        mat.Node.Active = false;
        mat.Node.Active = true;
        game.Until(() => area.Node.IsOn, within: 1);
        return area;
    }

    /// <summary>Opens the close-up of the ship being played, and waits for the curtain to lift.</summary>
    public static WorldMapController OpenShipMap(this TestGame game)
    {
        GameManager.instance.Open_Ship_Map();
        game.Seconds(2.5f);
        return GameManager.instance.worldMapController!;
    }

    public static void TapFloor(this TestGame game, int floor) =>
        game.TapOn(Scene.FindAll<Map_area_controller>().Single(entry => entry.Scene_Index == floor - 1).Node);

    public static void TapOn(this TestGame game, Node thing) =>
        game.Tap(Camera.Main!.ToScreen(thing.Require<Collider>().Shape.Bounds.Center).AsVector2());
}
