namespace Velmora.Engine;

/// <summary>Gives under the pointer, springs back and reports the click. It looks dimmed while it takes no taps.</summary>
public class Button : Control
{
    private const float PressDepth = 0.08f;
    private const float SpringDamping = 9;
    private const float SpringRate = 26;
    private static readonly Color Dimmed = new(0.74f, 0.77f, 0.84f, 1);

    private bool _held;
    private double _releasedAt = double.NegativeInfinity;

    public event Action? Clicked;

    /// <summary>The scale it is drawn at. The object's own scale is left to whoever animates it.</summary>
    internal float Squeeze
    {
        get
        {
            var since = _held ? 0 : (float)Math.Min(Time.RealElapsed - _releasedAt, 1);
            return since < 1 ? 1 - PressDepth * MathF.Exp(-SpringDamping * since) * MathF.Cos(SpringRate * since) : 1;
        }
    }

    internal Color Tint => Interactable && Enabled ? Color.White : Dimmed;

    protected internal override void OnPress(Pointer pointer) => _held = true;

    protected internal override void OnRelease()
    {
        _held = false;
        _releasedAt = Time.RealElapsed;
    }

    protected internal override void OnClick() => RaiseClicked();

    protected void RaiseClicked() => Clicked?.Invoke();
}
