namespace Velmora.Engine;

/// <summary>What a host calls to run the engine: start once, step sixty times per game second, stop.</summary>
public static class FrameLoop
{
    private static bool _isRunning;

    /// <summary>Opens the data folder and reads the preferences.</summary>
    /// <exception cref="StorageException">The folder cannot be written, or another copy of the program holds it.</exception>
    public static void Start(Host host)
    {
        Application.Host = host;
        Time.LaunchedAt = host.Clock.GetTimestamp();
        Dice.Seed(host.Seed);
        Storage.Open(host.DataFolder);
        Preferences.Load();
        _isRunning = true;
    }

    /// <summary>Runs one frame.</summary>
    public static void Step()
    {
        Time.BeginFrame();
        Input.BeginFrame();
        UiEvents.Dispatch();
        Application.RunPosted();
        Schedule.StartNewcomers();
        RunDuePhysicsSteps();
        Schedule.Send(Callback.Frame);
        Routines.Advance();
        if (Time.Delta > 0)
        {
            NavAgent.MoveAll();
            Animator.AdvanceAll();
        }

        Schedule.Send(Callback.AfterFrame);
        Scene.EndFrame();
        Preferences.SaveIfDue();
    }

    /// <summary>Runs the quit callbacks, saves, and lets go of the data folder.</summary>
    public static void Stop()
    {
        if (!_isRunning)
            return;

        _isRunning = false;
        Schedule.Broadcast(Callback.Quit);
        Application.RaiseQuitting();
        Preferences.Save();
        Storage.Close();
    }

    private static void RunDuePhysicsSteps()
    {
        var frameDelta = Time.Delta;
        while (Time.PhysicsElapsed + Time.PhysicsStepLength <= Time.Elapsed)
        {
            Time.PhysicsElapsed += Time.PhysicsStepLength;
            Time.Delta = Time.PhysicsStepLength;
            Time.LastPhysicsFrame = Time.Frame;
            Schedule.Send(Callback.PhysicsStep);
            Physics.Step();
        }

        Time.Delta = frameDelta;
    }
}
