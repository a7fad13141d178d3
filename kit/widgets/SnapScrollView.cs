using Velmora.Util;

namespace Velmora.UIv2;

/// <summary>A row of items that comes to rest with one in the middle. Call <see cref="Init"/>, then <see cref="ResetItemNormals"/>.</summary>
public class SnapScrollView : ScrollView
{
    private const float MoveSeconds = 0.25f;

    private readonly List<float> _itemNormlas = [];
    private float _itemWidth;
    private float _spacing;
    private float _padding;
    private bool _isOnDrag;
    private bool _isPlacing;
    private Routine? _coSnap;
    private Routine? _coMove;

    public event Action? OnBeginScrollEvent;

    /// <summary>A snap has come to rest.</summary>
    public event Action? OnEndedScrollEvent;

    public event Action<int>? OnChangeItemIndexEvent;

    public LayoutGroup? HLG_Contents { get; init; }

    /// <summary>Any one of the items, for their width.</summary>
    public required Box RTF_Item { get; init; }

    public required Curve _curve { get; init; }

    /// <summary>A glide gives way to a snap once it is this slow.</summary>
    public required float _snapLimitVelocity { get; init; }

    public required float _snapLimitDuration { get; init; }

    /// <summary>A drag let go slower than this snaps without a glide.</summary>
    public float _snapThreshold { get; init; } = 10;

    public bool IsInited { get; private set; }

    public int ItemIndex { get; private set; }

    public bool DragLock { get; set; }

    public int TotalItemCount => _itemNormlas.Count;

    public void Init()
    {
        if (IsInited)
            return;

        IsInited = true;
        _itemWidth = RTF_Item.Size.X;
        _spacing = HLG_Contents?.Spacing ?? 0;
        // Room for the first and the last item to reach the middle.
        _padding = (Viewport.Width - _itemWidth) * 0.5f;
        HLG_Contents?.Padding = _padding;
        Scrolled += _ => SnapIfSlow();
    }

    /// <summary>Measures where the items lie. Call it again when their number or their layout changes.</summary>
    public void ResetItemNormals()
    {
        HLG_Contents?.Rebuild();
        var range = Content.Rect.Width - Viewport.Width;
        _itemNormlas.Clear();
        foreach (var item in Content.Node.Children)
        {
            if (item.Active)
                _itemNormlas.Add(range > 0 ? _itemNormlas.Count * (_itemWidth + _spacing) / range : 0);
        }
    }

    public void GoItemPos(int itemIndex, bool immediate)
    {
        if (itemIndex < 0 || itemIndex >= TotalItemCount)
            return;

        StopSliding();
        if (immediate)
        {
            Place(_itemNormlas[itemIndex]);
            SetItemIndex(itemIndex);
        }
        else
        {
            _coMove = Run(Co_Move(itemIndex));
        }
    }

    public void SetItemIndex(int index)
    {
        if (index == ItemIndex)
            return;

        ItemIndex = index;
        OnChangeItemIndexEvent?.Invoke(index);
    }

    protected override void OnDragBegin(Pointer pointer)
    {
        if (DragLock)
            return;

        OnBeginScrollEvent?.Invoke();
        _isOnDrag = true;
        StopSliding();
        base.OnDragBegin(pointer);
    }

    protected override void OnDrag(Pointer pointer)
    {
        if (!DragLock)
            base.OnDrag(pointer);
    }

    protected override void OnDragEnd(Pointer pointer)
    {
        if (DragLock)
            return;

        _isOnDrag = false;
        base.OnDragEnd(pointer);
        if (Velocity.X >= -_snapThreshold && Velocity.X < _snapThreshold)
            Snap();
    }

    // A tap stops a glide dead, which would leave the row between two items.
    protected override void OnPress(Pointer pointer)
    {
        var wasGliding = Velocity != Vector2.Zero;
        base.OnPress(pointer);
        if (wasGliding)
            SnapIfSlow();
    }

    private void SnapIfSlow()
    {
        if (!_isOnDrag && !_isPlacing && _coSnap is not { IsRunning: true } && MathF.Abs(Velocity.X) <= _snapLimitVelocity)
            Snap();
    }

    private void Snap()
    {
        if (TotalItemCount == 0)
            return;

        StopSliding();
        _coSnap = Run(Co_Snap());
    }

    private void StopSliding()
    {
        this.ReleaseCoroutine(ref _coSnap);
        this.ReleaseCoroutine(ref _coMove);
    }

    private Steps Co_Snap()
    {
        var start = HorizontalPosition;
        var (nearest, target) = _itemNormlas.Index().MinBy(item => MathF.Abs(item.Item - start));
        SetItemIndex(nearest);
        yield return Wait.For(Co_Slide(start, target, _snapLimitDuration));
        _coSnap = null;
        OnEndedScrollEvent?.Invoke();
    }

    private Steps Co_Move(int index)
    {
        yield return Wait.For(Co_Slide(_itemNormlas[Math.Clamp(ItemIndex, 0, TotalItemCount - 1)], _itemNormlas[index], MoveSeconds));
        SetItemIndex(index);
    }

    private Steps Co_Slide(float start, float target, float duration)
    {
        for (var timer = 0f; timer < duration; timer += Time.Delta)
        {
            Place(float.Lerp(start, target, _curve.Evaluate(timer / duration)));
            yield return Wait.Frame;
        }

        Place(target);
    }

    /// <summary>Moves the row without that being taken for a glide that has slowed down.</summary>
    private void Place(float position)
    {
        _isPlacing = true;
        HorizontalPosition = position;
        _isPlacing = false;
    }
}
