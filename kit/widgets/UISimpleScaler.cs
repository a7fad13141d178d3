namespace Velmora.UIv2;

/// <summary>Pulses without a break. The curve's 0 is the least scale and its 1 the greatest.</summary>
public sealed class UISimpleScaler : ScalePulse
{
    public required float MinScale { get; set; }

    public required float MaxScale { get; set; }

    protected override void OnFrame() => Pulse(float.Lerp(MinScale, MaxScale, CurveValue));
}
