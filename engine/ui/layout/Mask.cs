namespace Velmora.Engine;

/// <summary>Cuts its object and everything under it to the object's rectangle, for the eye and for taps.</summary>
public sealed class Mask : Component
{
    /// <summary>Taken off the left (X), bottom (Y), right (Z) and top (W) edges.</summary>
    public Vector4 Padding { get; set; }

    /// <summary>What is left of a window on the canvas behind this mask.</summary>
    internal Rect Narrow(Rect? window, Placing placing)
    {
        var min = placing.Rect.Min + new Vector2(Padding.X, Padding.Y);
        var max = placing.Rect.Max - new Vector2(Padding.Z, Padding.W);
        var own = placing.Bound(Rect.Between(min, Vector2.Max(min, max)));
        return window?.Intersect(own) ?? own;
    }
}
