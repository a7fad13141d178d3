using Linervale.Desktop;

namespace Linervale.Playtest;

/// <summary>The megabytes in use once the garbage is gone: by the game's objects, and by the whole process.</summary>
public readonly record struct MemoryUse(double HeapMb, double ResidentMb)
{
    public static double Megabytes(long bytes) => bytes / (1024.0 * 1024);

    public static MemoryUse Take() => new(Megabytes(GC.GetTotalMemory(forceFullCollection: true)), Megabytes(Environment.WorkingSet));
}

public sealed record Growth(MemoryUse Before, MemoryUse After);

public sealed record GrowthFigures(Growth FloorChanges, Growth Hour);

/// <summary>Measures memory before and after twenty floor changes and an hour of play, drawing a picture now and then.</summary>
public sealed class GrowthBench(Session session, Window window)
{
    public const int FloorChanges = 20;

    private const double VisitSeconds = 20;
    private const double HourSeconds = 3600;
    private const double BoardingSeconds = 600;
    private const int FramesBetweenPictures = 5 * Time.FramesPerSecond;

    public GrowthFigures Measure()
    {
        var player = new Resident(new Hand(RunFrame));
        player.Board(FloorFacts.Of(1));

        // What is made once and kept, such as models and compiled code, is no growth.
        ChangeFloors(player, 2 * FloorFacts.All.Count);
        var changes = Across(() => ChangeFloors(player, FloorChanges));
        player.Play(BoardingSeconds);
        return new(changes, Across(() => player.Play(HourSeconds)));
    }

    private static Growth Across(Action work)
    {
        var before = MemoryUse.Take();
        work();
        return new(before, MemoryUse.Take());
    }

    private void ChangeFloors(Resident player, int count)
    {
        for (var change = 0; change < count; change++)
        {
            player.ClearScreen();
            session.Enter(FloorFacts.Of((FloorFacts.Loaded!.Number % FloorFacts.All.Count) + 1));
            player.Play(VisitSeconds);
        }
    }

    private void RunFrame()
    {
        session.Frames();
        if (Time.Frame % FramesBetweenPictures == 0)
            window.ShowPicture();
    }
}
