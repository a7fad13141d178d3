namespace Velmora.Engine;

/// <summary>Gives under the pointer and reports the click. It looks dimmed while it takes no taps.</summary>
public class Button : Control
{
    private const float PressedScale = 0.92f;
    private static readonly Color Dimmed = new(0.74f, 0.77f, 0.84f, 1);

    private bool _held;

    public event Action? Clicked;

    /// <summary>The scale it is drawn at. The object's own scale is left to whoever animates it.</summary>
    internal float Squeeze => _held ? PressedScale : 1;

    internal Color Tint => Interactable && Enabled ? Color.White : Dimmed;

    protected internal override void OnPress(Pointer pointer) => _held = true;

    protected internal override void OnRelease() => _held = false;

    protected internal override void OnClick() => RaiseClicked();

    protected void RaiseClicked() => Clicked?.Invoke();
}
