namespace Velmora.Engine;

/// <summary>Game time, which moves in whole frames, and the host's wall clock.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;
    public const float PhysicsStepLength = 1f / 50;

    /// <summary>Game seconds that this frame, or this physics step, stands for. Zero while paused.</summary>
    public static float Delta { get; internal set; } = FrameLength;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds since the start.</summary>
    public static float Now => (float)Elapsed;

    public static long Frame { get; private set; }

    /// <summary>The wall clock.</summary>
    public static TimeProvider Clock => Application.Host.Clock;

    /// <summary>What the wall clock shows.</summary>
    public static DateTime Local => Clock.GetLocalNow().DateTime;

    /// <summary><see cref="Now"/> at full precision.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Seconds of frames run since the start, whatever the scale, paused or not.</summary>
    public static double RealElapsed => (double)Frame / FramesPerSecond;

    /// <summary>Seconds on the host's clock since the start, read at the moment of asking.</summary>
    public static double SinceLaunch => Clock.GetElapsedTime(LaunchedAt).TotalSeconds;

    /// <summary><see cref="Elapsed"/> at the latest physics step.</summary>
    public static double PhysicsElapsed { get; internal set; }

    /// <summary><see cref="RealElapsed"/> at the latest physics step.</summary>
    public static double PhysicsRealElapsed => (double)LastPhysicsFrame / FramesPerSecond;

    internal static long LaunchedAt { get; set; }

    /// <summary>The last frame in which a physics step ran.</summary>
    internal static long LastPhysicsFrame { get; set; }

    internal static void BeginFrame()
    {
        var scale = Application.IsPaused ? 0 : Scale;
        Frame++;
        Delta = FrameLength * scale;
        Elapsed += (double)scale / FramesPerSecond;
    }
}
