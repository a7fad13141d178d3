namespace Linervale.Game;

/// <summary>The label that counts down a hoverboard ride.</summary>
public sealed class HoverBoardTimer : Countdown
{
    protected override float SecondsLeft => GameManager.timerForHoverBoard;
}
