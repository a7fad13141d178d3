using Velmora.Util;

namespace Linervale.Content;

/// <summary>Rocks, bobs or pulses an object about the placement it was built with.</summary>
public sealed class Sway : Component
{
    private TweenUtil.Token _loop;
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _scale;

    /// <summary>How far it moves each way.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>How far it turns each way, in degrees.</summary>
    public Vector3 Tilt { get; init; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Swell { get; init; }

    public float Period { get; init; } = 1;

    /// <summary>The share of a period by which it is ahead, to keep neighbours out of step.</summary>
    public float Phase { get; init; }

    /// <summary>The unscaled clock keeps it moving on a sheet that pauses the game.</summary>
    public TweenUtil.TimeType Clock { get; set; }

    protected override void OnCreate() => (_position, _rotation, _scale) = (Node.LocalPosition, Node.LocalRotation, Node.LocalScale);

    protected override void OnEnable() =>
        _loop = TweenUtil.LoopManual(this, new TweenUtil.Params(Clock) { secDuration = Period }, static (sway, ratio) => sway.Show(ratio));

    protected override void OnDisable() => _loop.Stop();

    private void Show(float ratio)
    {
        var (swing, lagging) = float.SinCosPi(2 * (ratio + Phase));
        Node.LocalPosition = _position + (Travel * swing);
        Node.LocalRotation = _rotation * Rotations.Euler(Tilt * lagging);
        Node.LocalScale = _scale * (1 + (Swell * swing));
    }
}
