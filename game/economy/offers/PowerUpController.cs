using Velmora.Quayrun.Ads;

namespace Linervale.Game;

/// <summary>The popup that offers cash, a ride or a VIP's visit for a video. A video that is left early leaves the popup as it was.</summary>
public sealed class PowerUpController : Component
{
    public const int Accept = 1;
    public const int Decline = 0;

    private const int RewardStep = 100;
    private const float HidingSeconds = 0.5f;

    public required Animator anim { get; init; }

    /// <summary>Only on the money bag's popup.</summary>
    public Label? Reward_Money_Text { get; init; }

    /// <summary>Only on the invitation.</summary>
    public Ai_Controller? vip_ai { get; set; }

    /// <summary>The ship's largest purchase, rounded down to hundreds.</summary>
    public static int MoneyBagReward => Math.Max(1, GameManager.getLastMaximumPurchase(GameManager.SHIP_INDEX) / RewardStep) * RewardStep;

    public void collectMoneyBag(int i) => Answer(i, ERewardedPlacement.MoneyBag, giveRewardAfterAd);

    public void collectHoverBoard(int i) => Answer(i, ERewardedPlacement.HoverBoard, giveHoverBoard);

    public void inviteVIP(int i) => Answer(i, ERewardedPlacement.HoverBoard, () => vip_ai?.is_invited = true);

    protected override void OnEnable() => Reward_Money_Text?.Text = $"+{MoneyBagReward}";

    private static void giveRewardAfterAd()
    {
        GameManager.Earn(GameManager.SHIP_INDEX, MoneyBagReward);
        GameManager.IS_Timer = 0;
        GameManager.ArmMoneyBag(headStart: 0);
        Scene.Find<moneyBagController>()?.Node.Destroy();
    }

    private static void giveHoverBoard()
    {
        GameManager.startHoverBoard();
        GameManager.IS_Timer = 0;
        GameManager.RV_Timer_for_hoverboard = GameManager.HeadStartOfNextOffer;
        Scene.Find<HoverBoardUnlocker>()?.Node.Destroy();
    }

    private void Answer(int choice, ERewardedPlacement placement, Action reward)
    {
        if (choice != Accept)
        {
            anim.Trigger("Hide");
            Run(SwitchOffOnceHidden());
            return;
        }

        RewardVideo.Show(placement, isEarned =>
        {
            if (!isEarned)
                return;

            reward();
            Node.Active = false;
        });
    }

    private Steps SwitchOffOnceHidden()
    {
        yield return Wait.Seconds(HidingSeconds);
        Node.Active = false;
    }
}
