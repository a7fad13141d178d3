/*
 * Switches between a pulse, which sets the node's scale from the curve, and a pause, which leaves
 * the scale where the pulse's last frame put it. OnStart takes the starting scale and draws the
 * length of the first pause. Each later length is drawn as the pause before it ends.
 */
namespace Velmora.UIv2;

/// <summary>Pulses, with a fresh pause of random length after each pulse. The curve gives the scale itself.</summary>
public sealed class UISimpleScalerWithInterval : Component
{
    private float _curScale = 1;
    private float _scaleTimer;
    private float _interval;
    private float _intervalTimer;
    private Vector3 _orgScale = Vector3.One;
    private EState _state;

    private enum EState { Scaling, Interval }

    public required Curve _scaleCurve { get; init; }

    public float _scalingDuration { get; init; } = 1;

    /// <summary>There are pauses only when both bounds are above 0.</summary>
    public float _intervalMin { get; init; }

    public float _intervalMax { get; init; }

    protected override void OnStart()
    {
        (_scaleTimer, _interval, _intervalTimer) = (0, DrawInterval(), 0);
        _orgScale = Node.LocalScale;
    }

    protected override void OnFrame()
    {
        if (_state == EState.Interval)
        {
            _intervalTimer += Time.Delta;
            if (_intervalTimer >= _interval)
                (_interval, _intervalTimer, _state) = (DrawInterval(), 0, EState.Scaling);
            return;
        }

        _curScale = _scaleCurve.Evaluate(_scalingDuration > 0 ? _scaleTimer / _scalingDuration : 0);
        Node.LocalScale = _orgScale * _curScale;
        _scaleTimer += Time.Delta;
        if (_scaleTimer < _scalingDuration)
            return;

        // The overshoot is kept for the next pulse, even across a pause: 1.03 at a duration of 1
        // leaves 0.03.
        _scaleTimer -= _scalingDuration;
        // An interval of 0 means no pause, so the next pulse begins on the following frame.
        if (_interval > 0)
            _state = EState.Interval;
    }

    private float DrawInterval() => _intervalMin > 0 && _intervalMax > 0 ? Dice.Range(_intervalMin, _intervalMax) : 0;
}
