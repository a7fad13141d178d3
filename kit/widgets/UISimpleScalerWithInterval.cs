namespace Velmora.UIv2;

/// <summary>Pulses, with a pause of random length after each pulse. The curve gives the scale itself.</summary>
public sealed class UISimpleScalerWithInterval : ScalePulse
{
    private float _pauseLeft;

    /// <summary>There are pauses only when both bounds are above 0.</summary>
    public float _intervalMin { get; init; }

    public float _intervalMax { get; init; }

    protected override void OnFrame()
    {
        if (_pauseLeft > 0)
            _pauseLeft -= Time.Delta;
        else if (Pulse(CurveValue) && _intervalMin > 0 && _intervalMax > 0)
            _pauseLeft = Dice.Range(_intervalMin, _intervalMax);
    }
}
