/*
 * Each frame turns the time elapsed into a position along the curve, and the curve's value into a
 * multiple of the node's scale as OnStart found it.
 */
namespace Velmora.UIv2;

/// <summary>Pulses without a break, about the scale it started with. The curve's 0 is the least scale and its 1 the greatest.</summary>
public sealed class UISimpleScaler : Component
{
    private float _minScale;
    private float _maxScale;
    private float _curScale = 1;
    private float _scaleDist;
    private float _timer;
    private Vector3 _orgScale = Vector3.One;

    public required Curve _scaleCurve { get; init; }

    public float _scalingDuration { get; init; } = 1;

    public required float MinScale
    {
        get => _minScale;
        set => _minScale = value;
    }

    public required float MaxScale
    {
        get => _maxScale;
        set => _maxScale = value;
    }

    protected override void OnStart()
    {
        (_curScale, _scaleDist, _timer) = (_minScale, _maxScale - _minScale, 0);
        _orgScale = Node.LocalScale;
    }

    protected override void OnFrame()
    {
        // With bounds of 0.8 and 1.2, a curve value of 0.5 gives 0.8 + 0.4 * 0.5 = 1.
        _curScale = _minScale + (_scaleDist * _scaleCurve.Evaluate(_scalingDuration > 0 ? _timer / _scalingDuration : 0));
        Node.LocalScale = _orgScale * _curScale;
        _timer += Time.Delta;
        // Subtracting keeps the overshoot: at a duration of 1, a timer of 1.02 carries on from
        // 0.02.
        if (_timer > _scalingDuration)
            _timer -= _scalingDuration;
    }
}
