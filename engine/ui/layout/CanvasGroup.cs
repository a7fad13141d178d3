namespace Velmora.Engine;

/// <summary>Fades its object and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>False lets taps through. So does an alpha of 0: what cannot be seen cannot be pressed.</summary>
    public bool BlocksTaps { get; set; } = true;
}
