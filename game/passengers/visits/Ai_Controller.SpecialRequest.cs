/*
 * Handles one wish at a time for the whole game, through flags on MainCanvasController. AskFor
 * publishes the request and waits for the icon to go; TakeSpecialObject removes the icon when a
 * tray brings the item, and AskFor then pays the tip. CloseSpecialRequest withdraws the request,
 * also for a guest who is put out halfway.
 */
namespace Linervale.Game;

// Now and then a guest who has just got up asks for a hair dryer or sun cream, and tips the player who brings it.
public sealed partial class Ai_Controller
{
    private const float TipShare = 0.2f;
    private const int LeastTip = 100;
    private const float ThanksSeconds = 0.5f;

    private SpecialObject? _wish;

    /// <summary>The guest may ask however recently another one did.</summary>
    public bool isAskSpecialObject { get; init; }

    public bool isSpecialObjectRequested => _wish is not null;

    private Camera_Follow camera_follow => gameManager.FollowCamera;

    /// <summary>
    /// isAskSpecialObject lifts only the time limit; the other conditions still hold.
    /// </summary>
    private bool MayAskFor(SpecialObject wish) =>
        !MainCanvasController.isSpecialObjectRequested
        && (isAskSpecialObject || MainCanvasController.PlayTimer >= Utils.TimeIntervalForSpecialObject)
        && !(wish.IsFirstRequest && GameManager.isMapOpened)
        && camera_follow.Follow_Player
        && !_area.tutorial_Controller.line.Node.Active
        && _area.tutorial_Controller.ObjectInHand(wish.BlockedBy) == 0;

    private Steps AskFor(SpecialObject wish)
    {
        _wish = wish;
        MainCanvasController.PlayTimer = 0;
        MainCanvasController.isSpecialObjectRequested = true;
        MainCanvasController.specialObjectType = wish.Type;
        MainCanvasController.specialObjectRequester = Node;
        wish.Stand?.Active = true;
        Ask(wish.Icon);
        Pose(Animation_State.Waving);
        yield return Wait.While(() => IsAsking(wish.Icon));

        var ship = GameManager.SHIP_INDEX;
        // The fraction is dropped and the tip never falls below 100: a last maximum of 1000 gives
        // 200, while 300 gives 60 and so pays 100.
        GameManager.Earn(ship, Math.Max((int)(TipShare * GameManager.getLastMaximumPurchase(ship)), LeastTip));
        Pose(Animation_State.Standing_Idle);
        CloseSpecialRequest();
        yield return Wait.Seconds(ThanksSeconds);
    }

    private void TakeSpecialObject(Tray_Controller tray)
    {
        if (Take(tray, _wish!.Item))
            StopAsking(_wish.Icon);
    }

    /// <summary>
    /// The stand is reached through _wish, so _wish is cleared last.
    /// </summary>
    private void CloseSpecialRequest()
    {
        MainCanvasController.isSpecialObjectRequested = false;
        MainCanvasController.specialObjectRequester = null;
        _wish?.Stand?.Active = false;
        _wish = null;
    }
}
