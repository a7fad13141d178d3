namespace Linervale.Game;

/// <summary>The label that counts down a waiting VIP's patience.</summary>
public sealed class VIP_Timer : Countdown
{
    public Ai_Controller? vip { get; set; }

    protected override float SecondsLeft => vip?.vip_timer ?? 0;
}
