using System.Diagnostics;
using Linervale.Content;
using Linervale.Desktop;
using Linervale.Game;

namespace Linervale.Playtest;

/// <param name="Speed">Game seconds for each second of processor time, undrawn.</param>
/// <param name="Pace">Game seconds for each real second, while drawn.</param>
public sealed record FloorFigures(
    int Floor, int Guests, double Speed, double BytesPerFrame, int Triangles, double Fps, double Pace, double LoadMs, double ResidentMb);

/// <summary>Launches the game on one floor and measures it. What the autoplayer spends between frames is not counted.</summary>
public sealed class FloorBench(Session session, Window window, FloorFacts floor)
{
    private const double BoardingSeconds = 240;
    private const double MeasuredSeconds = 300;

    /// <summary>A floor is built in one frame, then started, restored and mapped for walking in the next few.</summary>
    private const int LoadingFrames = 6;

    private const float ViewSpacing = 4;
    private const float OutermostView = 12;
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan DrawingTime = TimeSpan.FromSeconds(8);

    private int _framesOnFloor;
    private TimeSpan _loading;
    private (long Frames, TimeSpan ProcessorTime, long Bytes) _spent;

    public FloorFigures Measure()
    {
        var player = new Resident(new Hand(RunFrame));
        player.Board(floor);
        player.Play(BoardingSeconds);

        _spent = default;
        player.Play(MeasuredSeconds);
        var (frames, processorTime, bytes) = _spent;
        var speed = frames * Time.FrameLength / processorTime.TotalSeconds;

        // No ad break may cover the view while it is drawn.
        player.ClearScreen();
        GameManager.IS_Timer = 0;
        var triangles = LookAtBusiestView();
        Draw(WarmUpTime);
        var (fps, pace) = Draw(DrawingTime);
        using var process = Process.GetCurrentProcess();
        return new(
            floor.Number, Scene.FindAll<Ai_Controller>().Count, speed, (double)bytes / frames, triangles, fps, pace,
            _loading.TotalMilliseconds, MemoryUse.Megabytes(process.PeakWorkingSet64));
    }

    private void RunFrame()
    {
        var (start, processorTime, bytes) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime, GC.GetAllocatedBytesForCurrentThread());
        session.Frames();
        _spent.Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        _spent.ProcessorTime += Environment.CpuUsage.TotalTime - processorTime;

        // The game stands still behind an ad, and such frames would flatter the averages.
        if (Time.Delta > 0)
            _spent.Frames++;
        if (FloorFacts.Loaded is not null && _framesOnFloor++ < LoadingFrames)
            _loading += Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Leaves the game's camera as it would follow the player to the spot with the most triangles in view, and gives their number.</summary>
    private int LookAtBusiestView()
    {
        var camera = GameManager.instance.FollowCamera;
        camera.is_moving = false;
        int TrianglesAt(Vector3 spot)
        {
            camera.Node.Position = spot + camera.Lower_offset;
            camera.Node.LookAt(spot);
            window.Renderer.Draw();
            return window.Renderer.SeenTriangles;
        }

        return TrianglesAt(Spots().MaxBy(TrianglesAt));
    }

    private IEnumerable<Vector3> Spots()
    {
        var (aft, fore) = DeckPlan.All[floor.Number - 1].Extent;
        for (var z = aft; z <= fore; z += ViewSpacing)
        {
            for (var x = -OutermostView; x <= OutermostView; x += 2 * ViewSpacing)
                yield return new(x, 0, z);
        }
    }

    private (double Fps, double Pace) Draw(TimeSpan time)
    {
        var loop = new GameLoop(window, loudspeaker: null);
        var (watch, start, pictures) = (Stopwatch.StartNew(), Time.RealElapsed, 0);

        // The frames for the time that a picture takes are run before the next one, so the last picture's time is still owed.
        var madeUpFor = TimeSpan.Zero;
        for (; watch.Elapsed < time; pictures++)
        {
            madeUpFor = watch.Elapsed;
            loop.NextPicture();
        }

        return (pictures / watch.Elapsed.TotalSeconds, (Time.RealElapsed - start) / madeUpFor.TotalSeconds);
    }
}
