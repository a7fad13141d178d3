using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Linervale.Desktop;

/// <summary>Runs the game in a window, in real time, until it is closed, told to quit or signalled.</summary>
internal sealed class GameLoop(Window window, Loudspeaker? loudspeaker)
{
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);

    private readonly FramePacer _pacer = new(TimeProvider.System);
    private readonly Stopwatch _sincePicture = Stopwatch.StartNew();

    private bool IsOver => Application.IsQuitRequested || window.IsAskedToClose;

    /// <summary>Turns a signal into an orderly quit for as long as the result is kept.</summary>
    public static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Application.Quit();
    });

    public void Run()
    {
        // Building a scene is a loading time, not play that the player missed.
        Scene.Loaded += _pacer.Restart;
        while (!IsOver)
            NextPicture();
    }

    /// <summary>Waits until a frame is due, runs all that are, and shows the result.</summary>
    public void NextPicture()
    {
        int frames;
        while ((frames = _pacer.TakeDueFrames()) == 0)
            Thread.Sleep(_pacer.UntilNextFrame);

        InputDevices.Poll();
        for (var i = 0; i < frames; i++)
            FrameLoop.Step();
        loudspeaker?.Mixer.Follow();
        if (window.IsMinimised)
            SleepWhileMinimised();
        else
            window.ShowPicture();
        Screen.PictureSeconds = (float)_sincePicture.Elapsed.TotalSeconds;
        _sincePicture.Restart();
    }

    private void SleepWhileMinimised()
    {
        Application.Pause(window);
        // The save that a pause asks for is taken at the end of a frame.
        FrameLoop.Step();
        loudspeaker?.Mixer.Follow();
        Thread.Sleep(MinimisedNap);
        loudspeaker?.Pause();
        while (window.IsMinimised && !IsOver)
        {
            Thread.Sleep(MinimisedNap);
            InputDevices.Poll();
        }

        loudspeaker?.Resume();
        if (!IsOver)
            Application.Resume(window);
        _pacer.Restart();
    }
}
