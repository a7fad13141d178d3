using Linervale.Content;
using Linervale.Game;
using Linervale.Playtest;

namespace Linervale.Tests;

/// <summary>The first floor with every service running, the tutorial over, and the steps that a player takes with its popups.</summary>
internal static class AdsBuild
{
    public static void BoardWithAds(this TestGame game, bool hasThirdRoom = true)
    {
        GameContent.Install();
        game.StartApp();
        PreparedFloors.SaveLessons(TutorialStep.Finished);
        Scene.Load(FloorFacts.Of(1).SceneIndex);
        game.Seconds(2);
        GameManager.instance.Third_Room!.Active = hasThirdRoom;
    }

    public static void Press(this TestGame game, string caption)
    {
        game.Until(() => Cards.ButtonCalled(caption) is not null, within: 10, what: caption);
        game.Seconds(0.5f);
        game.Tap(Cards.ButtonCalled(caption)!.ScreenRect.Center);
    }

    /// <summary>Waits for an ad and closes it, at its end or at once.</summary>
    public static void Watch(this TestGame game, bool toTheEnd = true, float within = 10)
    {
        game.AwaitAd(within);
        game.Watch(seconds: toTheEnd ? 6 : 1);
        game.Seconds(1);
    }

    public static void StandAt(this TestGame game, Vector3 place)
    {
        Aboard.StandAt(place);
        game.Seconds(1);
    }

    /// <summary>Waits by the first offer place until an offer of a kind is out, and stands on it.</summary>
    public static T StandOn<T>(this TestGame game) where T : PowerUpPickup
    {
        game.StandAt(Vector3.Lerp(Place(0), Place(1), 0.5f));
        game.Until(() => Scene.Find<T>() is not null);
        game.StandAt(Scene.Require<T>().Node.Position);
        return Scene.Require<T>();

        static Vector3 Place(int index) => GameManager.instance.PowerUp_Instantiate_Points[index].Position;
    }
}
