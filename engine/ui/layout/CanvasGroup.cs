namespace Velmora.Engine;

/// <summary>Fades its object and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>False lets taps through. So does an alpha of 0: what cannot be seen cannot be pressed.</summary>
    public bool BlocksTaps { get; set; } = true;

    /// <summary>False makes every control under it ignore presses, whatever the control's own switch says.</summary>
    public bool Interactable { get; set; } = true;

    internal static bool Locks(Node? node) =>
        node is not null && (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false } || Locks(node.Parent));
}
