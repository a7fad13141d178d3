namespace Linervale.Game;

/// <summary>An amount on a counter. It closes ever more of the gap to the true amount each frame, and all of it after a second.</summary>
public sealed class RunningCount
{
    private float _elapsed;

    /// <summary>A float could not hold a large balance exactly.</summary>
    public double Value { get; set; }

    public void RunTowards(int amount)
    {
        _elapsed = Value == amount ? 0 : _elapsed + Time.Delta;
        Value = _elapsed >= 1 ? amount : Value + ((amount - Value) * _elapsed);
    }
}
