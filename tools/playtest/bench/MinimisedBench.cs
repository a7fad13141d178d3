namespace Linervale.Playtest;

/// <summary>Measures the real program while its window is minimised.</summary>
public static class MinimisedBench
{
    private static readonly TimeSpan StartingTime = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan MeasuredTime = TimeSpan.FromSeconds(10);

    /// <summary>The share of one core that it uses.</summary>
    public static double ProcessorShare(string save)
    {
        using var display = new VirtualDisplay();
        using var windowManager = new Child(display, "openbox");
        using var game = Child.Game(display, "--data", save);
        Thread.Sleep(StartingTime);
        display.MinimiseGame();
        Thread.Sleep(SettlingTime);

        var before = game.ProcessorTime;
        Thread.Sleep(MeasuredTime);
        return (game.ProcessorTime - before) / MeasuredTime;
    }
}
