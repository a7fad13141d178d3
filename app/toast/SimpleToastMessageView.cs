namespace Velmora.Util.STM;

/// <summary>Places the toast, on a canvas of its own.</summary>
public sealed class SimpleToastMessageView : Component
{
    private Vector2? _orgAlignPos;

    public required Box _rtfAlign { get; init; }

    public required SimpleToastMessageItemView _itemView { get; init; }

    /// <summary>When not set, the one on this object.</summary>
    public Canvas? _canvas { get; set; }

    public void Init(Vector2 offset, Sprite? bgSprite, Color bgColor, Font? font, FontMaterial? material)
    {
        _orgAlignPos ??= _rtfAlign.Offset;
        _rtfAlign.Offset = _orgAlignPos.Value + offset;
        _itemView.Init(bgSprite, bgColor, font, material);
    }

    public void SetSortingOrder(int order)
    {
        _canvas ??= Node.Get<Canvas>();
        _canvas?.SortOrder = order;
    }
}
