namespace Linervale.Game;

/// <summary>The label that counts down a waiting VIP's patience.</summary>
public sealed class VIP_Timer : Component
{
    private int _shownSeconds = -1;

    public required Label timerText { get; init; }

    public Ai_Controller? vip { get; set; }

    protected override void OnFrame()
    {
        var seconds = (int)Math.Max(vip?.vip_timer ?? 0, 0);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        timerText.Text = TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss");
    }
}
