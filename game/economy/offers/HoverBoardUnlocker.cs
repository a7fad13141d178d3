/*
 * Supplies the popup, the armed flag and the rearming call for hoverboards, while PowerUpPickup
 * handles spinning, ageing and contact.
 */
namespace Linervale.Game;

/// <summary>A hoverboard ride, offered for a video.</summary>
public sealed class HoverBoardUnlocker : PowerUpPickup
{
    public Node? HoverBoardUnlockUI { get; set; }

    protected override Node? Popup => HoverBoardUnlockUI;

    protected override bool IsArmed => GameManager.isRV_Enabled_for_hoverboard;

    protected override void Rearm() => GameManager.ArmHoverBoard();
}
