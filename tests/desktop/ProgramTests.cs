/*
 * Runs the built game as a child process and judges it by its exit code, its error lines, the
 * files it leaves and the pixels of a virtual display. Start returns once the window shows;
 * AssertRefused and AssertEndedWell cover the two ways a run may end. The data folder is shared by
 * the copies within a test and removed after it. Locals declared with using end in reverse order,
 * so the game is gone before its display.
 */
using Linervale.Content;

namespace Linervale.Tests;

/// <summary>The real program, in a process of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// No display is given, so a wrong argument must be refused before one is looked for. The last
    /// row is a valid command line and therefore gets as far as the missing display.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--size big", "'big' is not a size")]
    [InlineData("--size 0x720", "'0x720' is not a size")]
    [InlineData("--size 99999999999x720", "is not a size")]
    [InlineData("--size", "--size")]
    [InlineData("--data", "--data")]
    [InlineData("--data --dev", "needs the name of a folder")]
    [InlineData("--dev", "no display")]
    public void Bad_input_gets_one_clear_line(string arguments, string expected)
    {
        using var game = Child.Game(null, arguments.Split(' '));
        AssertRefused(game, expected);
    }

    [Theory]
    [InlineData("--version", @"^\d+\.\d+\.0$")]
    [InlineData("--help", "--data <DIR>.*--size <WxH>.*--dev")]
    public void Help_and_version_need_no_display(string option, string pattern)
    {
        using var game = Child.Game(null, option);
        Assert.Equal(0, game.ExitCode());
        Assert.Matches(pattern, string.Join(' ', game.Output));
    }

    [Fact]
    public void A_display_without_OpenGL_is_refused()
    {
        using var display = new VirtualDisplay("-extension", "GLX");
        using var game = Child.Game(display, "--data", _data.Path);
        AssertRefused(game, "OpenGL 3.3");
    }

    [Theory]
    [InlineData("file/below")]
    [InlineData("jammed")]
    public void A_folder_that_cannot_be_written_is_refused(string folder)
    {
        using var display = new VirtualDisplay();
        // A plain file cannot have a folder below it, which makes "file/below" impossible to
        // create.
        File.WriteAllText(_data["file"], "");
        // A directory takes the place of the lock file, so the folder exists but cannot be locked.
        Directory.CreateDirectory(_data["jammed/.lock"]);
        using var game = Child.Game(display, "--data", _data[folder]);
        AssertRefused(game, "cannot be written");
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_is_gone()
    {
        using var display = new VirtualDisplay();
        // Start waits for the window, so the first copy already holds the folder when the second
        // one tries.
        using var first = Start(display);
        using var second = Child.Game(display, "--data", _data.Path);
        AssertRefused(second, "Another copy");

        // KILL leaves no chance to tidy up, so whatever remains in the folder must not keep the
        // third copy out.
        first.Signal("KILL");
        // Without this wait, the window of the first copy could be taken for that of the third.
        Eventually.Holds(() => !display.ShowsGame);
        using var third = Start(display);
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void A_signal_ends_the_game_in_good_order(string signal)
    {
        using var display = new VirtualDisplay();
        using var game = Start(display);
        game.Signal(signal);
        AssertEndedWell(game);
    }

    [Fact]
    public void The_window_reaches_the_deck_outlives_minimising_and_closes()
    {
        using var display = new VirtualDisplay();
        using var game = Start(display);
        AcceptConsent(display);
        AssertShowsTheLivingDeck(display);

        // Minimising, activating and alt+F4 are handled by a window manager, which the bare
        // display lacks until now.
        using var windowManager = new Child(display, "openbox");
        display.MinimiseGame();
        Assert.True(display.Do("search", "--name", VirtualDisplay.GameTitle, "windowactivate", "--sync"));
        AssertShowsTheLivingDeck(display);

        display.Do("key", "alt+F4");
        AssertEndedWell(game);
    }

    /// <summary>The card's green button is the only green on the title picture.</summary>
    private static void AcceptConsent(VirtualDisplay display)
    {
        bool IsAsked() => ShareOf(Palette.Money, display.Pixels()) > 0.003f;
        Eventually.Holds(IsAsked);
        // Clicks again until the green is gone, since an early click may find the card not yet
        // ready.
        Eventually.Holds(() => display.Do("mousemove", "386", "218", "click", "1") && !IsAsked());
    }

    private static void AssertShowsTheLivingDeck(VirtualDisplay display)
    {
        uint[] first = [];
        // Each try stores its picture in first, so the next wait compares against the picture that
        // passed. A later picture that differs shows that the game is still drawing.
        Eventually.Holds(() => ShareOf(Palette.Deck, first = display.Pixels()) > 0.02f && ShareOf(Palette.Navy, first) > 0.002f);
        Eventually.Holds(() => !display.Pixels().SequenceEqual(first));
    }

    /// <summary>
    /// Counts the pixels within 0.08 of the colour and divides by all of them; 0.02 therefore means
    /// two pixels in a hundred.
    /// </summary>
    private static float ShareOf(Color color, uint[] pixels) =>
        (float)pixels.Count(pixel => Vector4.Distance(Color.Hex(pixel).Vector, color.Vector) < 0.08f) / pixels.Length;

    private static void AssertRefused(Child game, string expected)
    {
        // A refusal has to exit with 1 or 2 and print exactly one error line.
        Assert.InRange(game.ExitCode(), 1, 2);
        Assert.Contains(expected, Assert.Single(game.Errors));
    }

    private void AssertEndedWell(Child game)
    {
        Assert.Equal(0, game.ExitCode());
        Assert.Empty(game.Errors);
        // A leftover .tmp file would mean that a write was cut short.
        Assert.Empty(Directory.GetFiles(_data.Path, "*.tmp"));
    }

    private Child Start(VirtualDisplay display)
    {
        var game = Child.Game(display, "--data", _data.Path, "--size", $"{VirtualDisplay.Width}x{VirtualDisplay.Height}");
        // Also stops waiting at the first error line, so a failed start shows its message at once.
        Eventually.Holds(() => !game.Errors.IsEmpty || display.ShowsGame);
        Assert.Empty(game.Errors);
        return game;
    }
}
