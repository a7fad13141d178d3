/*
 * Walks the player through the paid and video offers and photographs each one. Every shot begins
 * with Board, which goes through the start-up scene and its consent card before it opens floor 1.
 * From there StandAt moves the player and Press taps a button by its caption, and both let time
 * run so that the screen can respond.
 */
using Linervale.Game;
using Velmora.Core;

namespace Linervale.Playtest;

/// <summary>The offers for a video, the ad break and the purchase of no-ads, on a floor that was reached through the start-up scene.</summary>
public static class OfferShots
{
    [Shot("offers")]
    public static void Offers(Studio studio)
    {
        Board(studio);
        var (places, deck) = (GameManager.instance.PowerUp_Instantiate_Points, Scene.Require<RoomsArea>());
        // Halfway between the first two spawn points, so that one picture can hold both pickups.
        StandAt(studio, Vector3.Lerp(places[0].Position, places[1].Position, 0.5f));
        studio.Until(() => Scene.FindAll<PowerUpPickup>().Count == 2);
        studio.Seconds(1.5f);
        studio.Save("on-deck");

        // Requested before the other two visits, whose waits give it time to arrive; its timer is
        // awaited before the VIP is visited.
        deck.instatiate_VIP();
        Visit("money-bag", Scene.Require<moneyBagController>());
        Visit("hoverboard", Scene.Require<HoverBoardUnlocker>());
        studio.Until(() => deck.vIP_Timer_ui.IsOn);
        Visit("vip", deck.vip!);

        GameManager.instance.Open_Ship_Map();
        studio.Seconds(8);
        studio.Save("offline-income");

        void Visit(string name, Component offer)
        {
            // The trigger's centre is dropped to height 0 to keep the player on the deck. An offer
            // without a trigger throws here.
            StandAt(studio, offer.Trigger()!.Value.Center.AtHeight(0));
            studio.Save(name);
            Press(studio, "No thanks", 1);
        }
    }

    [Shot("no-ads")]
    public static void NoAds(Studio studio)
    {
        GameManager.isFirstISShown = 1;
        Board(studio);
        Press(studio, "No ads", 1);
        studio.Save("popup");
        // Captions tell the two purchase buttons apart: "BUY" is on the popup and "Buy" in the
        // store. The short 0.2 s wait catches the state in between.
        Press(studio, "BUY", 0.2f);
        studio.Save("waiting");
        studio.Seconds(1.5f);
        studio.Save("store");
        Press(studio, "Buy", 1.5f);
        studio.Save("bought");
    }

    [Shot("ad-break")]
    public static void AdBreak(Studio studio)
    {
        Board(studio);
        (GameManager.initial_load_complete, GameManager.IS_Timer) = (1, float.MaxValue);
        // Nothing is saved here, so the picture is taken under the shot's own name when the method
        // returns.
        studio.Until(() => GameManager.instance.Interstitial_PopUp_Screen!.IsOn);
        studio.Seconds(1);
    }

    private static void Board(Studio studio)
    {
        studio.Load(0);
        StartUpShots.AcceptConsent(studio);
        studio.Until(() => Loader.IsDone && FloorFacts.Loaded is not null);
        studio.OpenBoughtFloor(1, mat => mat is Unlock_Area);
        studio.Seconds(2);
    }

    private static void StandAt(Studio studio, Vector3 place)
    {
        GameManager.instance.player.Node.Position = place;
        studio.Seconds(1.5f);
    }

    private static void Press(Studio studio, string caption, float thenSeconds)
    {
        studio.Tap(Cards.ButtonCalled(caption)!.ScreenRect.Center);
        studio.Seconds(thenSeconds);
    }
}
