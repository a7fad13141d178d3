/*
 * Walks a component's steps across frames. Resume decides whether the current wait is over, and
 * Advance then pulls steps until one gives a wait of its own. Nested steps push their caller onto
 * a stack, and it is popped when they run out.
 */
namespace Velmora.Engine;

/// <summary>Steps that run over several frames on behalf of a component.</summary>
public sealed class Routine
{
    /// <summary>
    /// A change in this count ends the routine, even if the node is on again by then.
    /// </summary>
    private readonly int _timesOffAtStart;
    private Steps _steps;
    private Stack<Steps>? _callers;
    private Wait _wait;
    private long _lastFrame;
    private bool _hasEnded;

    internal Routine(Component owner, Steps steps)
    {
        Owner = owner;
        _steps = steps;
        _timesOffAtStart = owner.Node.TimesOff;
    }

    public bool IsRunning => !_hasEnded && Owner.IsAlive && Owner.Node.IsOn && Owner.Node.TimesOff == _timesOffAtStart;

    internal Component Owner { get; }

    public void Stop() => _hasEnded = true;

    /// <summary>Runs the next step if its wait is over; at most once a frame, but for the first step.</summary>
    internal void Resume(bool isFirstStep = false)
    {
        try
        {
            // Wait.Frame counts as over at once, so the frame check is what makes it last: a
            // routine started in a Frame callback is reached by Routines.Advance in that same
            // frame.
            if (isFirstStep || (_lastFrame != Time.Frame && _wait.IsOver))
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, Owner);
        }
    }

    private void Advance()
    {
        _lastFrame = Time.Frame;
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                if (_callers is { Count: > 0 })
                    _steps = _callers.Pop();
                else
                    Stop();
            }
            else if (_steps.Current.InnerSteps is { } inner)
            {
                (_callers ??= new()).Push(_steps);
                _steps = inner;
            }
            else
            {
                _wait = _steps.Current;
                return;
            }
        }
    }
}
