namespace Velmora.Util.STM;

/// <summary>How a build's toasts look.</summary>
public sealed class SimpleToastMessageSettings
{
    public const string ResourcePath = "Velmora/SimpleToastMessageSettings";

    /// <summary>Without one the template's stays.</summary>
    public Sprite? BgSprite { get; init; }

    public Color BgColor { get; init; } = Color.Black.WithAlpha(0.5f);

    /// <summary>From where the template puts the toast.</summary>
    public Vector2 PositionOffset { get; init; }

    public Font? FontAsset { get; init; }

    public FontMaterial? FontMaterial { get; init; }

    public int SortingOrder { get; init; } = 20;
}
