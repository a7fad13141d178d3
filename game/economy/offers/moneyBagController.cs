namespace Linervale.Game;

/// <summary>A bag of cash, offered for a video.</summary>
public sealed class moneyBagController : PowerUpPickup
{
    public Node? PowerUpUI { get; set; }

    protected override Node? Popup => PowerUpUI;

    protected override bool IsArmed => GameManager.isRV_Enabled_for_moneyBag;

    protected override void Rearm() => GameManager.ArmMoneyBag(GameManager.HeadStartOfNextOffer);
}
