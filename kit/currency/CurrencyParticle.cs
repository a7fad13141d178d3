namespace Velmora.UI;

/// <summary>One coin of a burst. A part that its template lacks reads as nothing and ignores what is written.</summary>
public sealed class CurrencyParticle : Component
{
    public Box? _rectTransform;
    public Picture? _icon;
    public CanvasGroup? _group;

    private static readonly Vector2 Parked = new(100_000, 0);

    private bool _isUsed;

    public bool IsUsed => _isUsed;

    public Vector2 AnchoredPosition
    {
        get => _rectTransform?.Offset ?? Vector2.Zero;
        set => _rectTransform?.Offset = value;
    }

    public Vector2 SizeDelta
    {
        get => _rectTransform?.Size ?? Vector2.Zero;
        set => _rectTransform?.Size = value;
    }

    public Vector3 LocalScale
    {
        get => _rectTransform?.Node.LocalScale ?? Vector3.Zero;
        set => _rectTransform?.Node.LocalScale = value;
    }

    public Sprite? IconSprite
    {
        get => _icon?.Sprite;
        set => _icon?.Sprite = value;
    }

    public float Alpha
    {
        get => Maths.Clamp01(_group?.Alpha ?? 0);
        set => _group?.Alpha = value;
    }

    /// <summary>Frees the coin and parks it out of sight.</summary>
    public void Init() => (AnchoredPosition, LocalScale, Alpha, _isUsed) = (Parked, Vector3.One, 0, false);

    public void Use() => _isUsed = true;
}
