using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>When a launch is to be cut short: some seconds after the save holds so many purchases.</summary>
public readonly record struct ClosingTime(int Purchases, float Seconds);

/// <summary>One launch of the game with the autoplayer at it, from the first scene until the goal, a stall or closing time.</summary>
public sealed class Launch : IDisposable
{
    private const double StallSeconds = 600;
    private const int FramesBetweenLooks = 6;

    /// <summary>The game seeds its dice from the clock, so each seed plays at a time of its own.</summary>
    private const int MillisecondsPerSeed = 137;

    private readonly PlayPlan _plan;
    private readonly ClosingTime? _closing;
    private readonly Journal _journal;
    private readonly string _folder;
    private readonly Session _session;
    private readonly Autoplayer _player;
    private (int Purchases, int Step) _progress;
    private double _closesAt = double.PositiveInfinity;

    public Launch(PlayPlan plan, string folder, ClosingTime? closing)
    {
        (_plan, _folder, _closing) = (plan, folder, closing);
        _journal = Journal.Read(folder);
        _session = new(folder, plan.Seed);
        _session.Clock.Advance(TimeSpan.FromSeconds(_journal.Seconds) + TimeSpan.FromMilliseconds(Math.Abs((long)plan.Seed) * MillisecondsPerSeed));
        _progress = Progress;
        if (_journal.Waits.ContainsKey(_progress.Purchases + 1))
            Log.Error($"The save holds {_progress.Purchases} purchases, but {_journal.Waits.Keys.Max()} were made.");

        var hand = new Hand(RunFrame);
        var whims = unchecked((plan.Seed * 1000) + _journal.Launches++);
        _player = plan.Style == PlayStyle.Contrary ? new ContraryPlayer(hand, plan, whims) : new Autoplayer(hand, plan);
    }

    private static (int Purchases, int Step) Progress => (FloorFacts.PurchasesMade, Tutorial_Controller.currentState);

    private bool IsStalled => _journal.Seconds - _journal.LastProgress > StallSeconds;

    /// <summary>Whims, offers and restarts all change the pace, so only a sensible game in one sitting is judged by it.</summary>
    private bool IsHeldToPace => _plan.Style == PlayStyle.Sensible && _journal.Launches == 1;

    /// <summary>Plays, and says whether all went as planned.</summary>
    public bool Play()
    {
        Scene.Load(0);
        try
        {
            while (!PlayPlan.IsReached(_plan.Until) || FloorFacts.Loaded is null)
                _player.Act();
            NoteProgress();
        }
        catch (OperationCanceledException) when (!IsStalled)
        {
            Console.WriteLine($"{PlayReport.Clock(_journal.Seconds)} the game is closed");
        }
        catch (OperationCanceledException)
        {
            PlayReport.Stall(_player.Diary);
        }

        _journal.Errors += _session.Finish();
        _journal.Write(_folder);

        // The errors of a launch that was closed on purpose are left for the last launch to answer for.
        if (_closing is not null && !IsStalled)
            return true;

        List<string> paceFaults = IsHeldToPace ? [.. _journal.Paces().SelectMany(pace => pace.Faults())] : [];
        PlayReport.Summary(_journal, paceFaults);
        return !IsStalled && _journal.Errors == 0 && paceFaults.Count == 0;
    }

    public void Dispose() => _session.Dispose();

    // The player is in the middle of a walk or a wait whenever its time is up, so the end is thrown at it.
    private void RunFrame()
    {
        _session.Frames();
        _journal.Seconds += 1.0 / Time.FramesPerSecond;
        var isOver = IsStalled || _journal.Seconds >= _closesAt;
        if (isOver || Time.Frame % FramesBetweenLooks == 0)
            NoteProgress();
        if (isOver)
            throw new OperationCanceledException();
    }

    private void NoteProgress()
    {
        var (before, now) = (_progress, Progress);
        if (now.Purchases >= _closing?.Purchases)
            _closesAt = Math.Min(_closesAt, _journal.Seconds + _closing.Value.Seconds);
        if (now == before)
            return;

        _progress = now;
        if (now.Step > before.Step)
            Console.WriteLine($"{PlayReport.Clock(_journal.Seconds)} lesson {(TutorialStep)before.Step} is over");
        if (now.Purchases - before.Purchases is not (0 or 1))
            Log.Error($"The stars went from {before.Purchases} to {now.Purchases} at once, but a purchase earns exactly one.");
        if (now.Purchases > before.Purchases)
        {
            _journal.NotePurchase(now.Purchases);
            PlayReport.Purchase(_journal, now.Purchases);
        }

        if (now.Purchases > before.Purchases || now.Step > before.Step)
            _journal.LastProgress = _journal.Seconds;
    }
}
