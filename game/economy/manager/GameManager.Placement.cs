using Velmora.Quayrun.Ads;

namespace Linervale.Game;

// Puts a money bag or a hoverboard where the player can see it, whenever one is due and a video is ready to pay for it.
public sealed partial class GameManager
{
    private const float PlacementDelay = 2f;

    /// <summary>The places where an offer may appear.</summary>
    public List<Node> PowerUp_Instantiate_Points { get; } = [];

    public Template? MoneyBag { get; init; }
    public Template? HoverBoard { get; init; }
    public Node? MoneyBagUi { get; init; }
    public Node? HoverBoardUI { get; init; }

    /// <summary>The place that the last look found.</summary>
    public Node? visiblePoint { get; private set; }

    public bool isAnyPointOnScreenAndAvailable()
    {
        visiblePoint = null;
        foreach (var point in PowerUp_Instantiate_Points)
        {
            if (point is { IsOn: true, Children.Count: 0 } && mainCamera.Sees(point.Position))
                visiblePoint ??= point;
        }

        return visiblePoint is not null;
    }

    private void PaceMoneyBag()
    {
        if (!isRV_Enabled_for_moneyBag || !HasThirdRoom)
            return;

        if (RV_Timer_for_moneyBag < limit_for_money_bag)
        {
            RV_Timer_for_moneyBag += Time.Delta;
        }
        else if (AdsHelper.RewardedVideo.IsAdReady)
        {
            isRV_Enabled_for_moneyBag = false;
            Run(PlaceMoneyBag());
        }
    }

    private void PaceHoverBoard()
    {
        if (!isRV_Enabled_for_hoverboard || isHoverBoardActive || !HasThirdRoom)
            return;

        if (RV_Timer_for_hoverboard < limit_for_hover_board)
        {
            RV_Timer_for_hoverboard += Time.Delta;
        }
        else if (AdsHelper.RewardedVideo.IsAdReady)
        {
            isRV_Enabled_for_hoverboard = false;
            Run(PlaceHoverBoard());
        }
    }

    private Steps PlaceMoneyBag()
    {
        yield return Wait.Seconds(PlacementDelay);
        yield return Wait.Until(isAnyPointOnScreenAndAvailable);
        MoneyBag?.Create(visiblePoint).Require<moneyBagController>().PowerUpUI = MoneyBagUi;
    }

    // It looks twice, which leaves the first place that comes into view to a money bag that waits too.
    private Steps PlaceHoverBoard()
    {
        yield return Wait.Seconds(PlacementDelay);
        yield return Wait.Until(isAnyPointOnScreenAndAvailable);
        yield return Wait.Frame;
        yield return Wait.Until(isAnyPointOnScreenAndAvailable);
        HoverBoard?.Create(visiblePoint).Require<HoverBoardUnlocker>().HoverBoardUnlockUI = HoverBoardUI;
    }
}
