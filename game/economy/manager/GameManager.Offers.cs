namespace Linervale.Game;

// The offers' timers and the hoverboard ride. They are static, so a ride goes on across floors.
public sealed partial class GameManager
{
    /// <summary>Where an offer's timer starts again when the last one has gone.</summary>
    public const float HeadStartOfNextOffer = 25f;

    private const float OfferInterval = 30f;
    private const float MoneyBagHeadStart = 20f;
    private const float RideSeconds = 180f;

    public static float RV_Timer_for_moneyBag { get; set; } = MoneyBagHeadStart;
    public static float limit_for_money_bag { get; private set; } = OfferInterval;
    public static float RV_Timer_for_hoverboard { get; set; } = HeadStartOfNextOffer;
    public static float limit_for_hover_board { get; private set; } = OfferInterval;

    /// <summary>A money bag may be placed; false while one is out.</summary>
    public static bool isRV_Enabled_for_moneyBag { get; set; } = true;

    /// <summary>A hoverboard may be placed; false while one is out.</summary>
    public static bool isRV_Enabled_for_hoverboard { get; set; } = true;

    public static bool isHoverBoardActive { get; private set; }

    /// <summary>The seconds left of the ride.</summary>
    public static float timerForHoverBoard { get; private set; }

    public static void ArmMoneyBag(float headStart) => (isRV_Enabled_for_moneyBag, RV_Timer_for_moneyBag) = (true, headStart);

    public static void ArmHoverBoard() => (isRV_Enabled_for_hoverboard, RV_Timer_for_hoverboard) = (true, HeadStartOfNextOffer);

    public static void startHoverBoard()
    {
        instance.player.StartHoverBoard();
        isHoverBoardEnable = 1;
        timerForHoverBoard = RideSeconds;
        isHoverBoardActive = true;
    }

    public static void stopHoverBoard()
    {
        instance.player.StopHoverBoard();
        isHoverBoardActive = false;
        isHoverBoardEnable = 0;
        ArmHoverBoard();
    }

    private static void ResetOffers()
    {
        ArmMoneyBag(MoneyBagHeadStart);
        ArmHoverBoard();
        limit_for_money_bag = OfferInterval;
        limit_for_hover_board = OfferInterval;
    }

    private void AdvanceRide()
    {
        if (!isHoverBoardActive)
            return;

        timerForHoverBoard -= Time.Delta;
        if (timerForHoverBoard <= 0)
            stopHoverBoard();
        else if (isHoverBoardEnable == 1 && !player.is_Riding_Hover_Board)
            player.StartHoverBoard();
    }
}
