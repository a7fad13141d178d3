namespace Velmora.UIv2;

/// <summary>Scales an object along a curve, over and over, about the scale that it started with.</summary>
public abstract class ScalePulse : Component
{
    private float _timer;
    private Vector3 _orgScale = Vector3.One;

    public required Curve _scaleCurve { get; init; }

    public float _scalingDuration { get; init; } = 1;

    /// <summary>What the curve says for this frame.</summary>
    protected float CurveValue => _scaleCurve.Evaluate(_scalingDuration > 0 ? _timer / _scalingDuration : 0);

    protected override void OnStart() => _orgScale = Node.LocalScale;

    /// <summary>Shows a multiple of the first scale and moves a frame on. True when that ends a pulse.</summary>
    protected bool Pulse(float scale)
    {
        Node.LocalScale = _orgScale * scale;
        _timer += Time.Delta;
        if (_timer < _scalingDuration)
            return false;

        _timer -= _scalingDuration;
        return true;
    }
}
