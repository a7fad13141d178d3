namespace Velmora.Engine;

/// <summary>The pointer as a control sees it, in pixels from the bottom left corner of the window.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it moved since the last frame.</param>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta);

/// <summary>Takes the presses that land in its object's rectangle.</summary>
public abstract class Control : Component
{
    /// <summary>False makes it ignore presses; it still keeps them from what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The pixels it covers.</summary>
    public Rect ScreenRect => Placing.ScreenRect(Node);

    internal bool Responds => Interactable && Enabled && Node.IsOn && !CanvasGroup.Locks(Node);

    /// <summary>Drags that start on it, or on a control inside it that has no use for them, are its own.</summary>
    public virtual bool TakesDrags => false;

    protected internal virtual void OnPress(Pointer pointer) { }

    /// <summary>The press is over, wherever the pointer is, or a drag took it away.</summary>
    protected internal virtual void OnRelease() { }

    /// <summary>Pressed and released on this control.</summary>
    protected internal virtual void OnClick() { }

    protected internal virtual void OnDragBegin(Pointer pointer) { }

    protected internal virtual void OnDrag(Pointer pointer) { }

    protected internal virtual void OnDragEnd(Pointer pointer) { }
}
