namespace Linervale.Game;

/// <summary>A label that shows the time left as minutes and seconds.</summary>
public abstract class Countdown : Component
{
    private int _shownSeconds = -1;

    public required Label timerText { get; init; }

    protected abstract float SecondsLeft { get; }

    protected override void OnFrame()
    {
        var seconds = (int)Math.Max(SecondsLeft, 0);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        timerText.Text = TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss");
    }
}
