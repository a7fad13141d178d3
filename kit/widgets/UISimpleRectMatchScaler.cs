/*
 * Divides the parent's size by the box's own on one axis at start and applies the result as a
 * uniform LocalScale, or logs why it cannot.
 */
namespace Velmora.UIv2;

/// <summary>Scales its box, once and without distorting it, to match its parent's.</summary>
public sealed class UISimpleRectMatchScaler : Component
{
    public enum EMatchMode
    {
        Width = 0,
        Height = 1,

        /// <summary>The axis that sticks out further decides.</summary>
        Expand = 2,
    }

    public EMatchMode _matchMode { get; init; } = EMatchMode.Expand;

    protected override void OnStart()
    {
        if (Node.Parent is not { } parent)
            Complain("부모를 찾을 수 없습니다.");
        else if (parent.Get<Box>() is null && parent.Get<Canvas>() is null)
            Complain("부모가 RectTransform 을 가지고 있지 않습니다.");
        else if (Node.Get<Box>() is not { } box)
            Complain("이 오브젝트가 RectTransform 을 가지고 있지 않습니다.");
        else if (ScaleFor(box.Rect.Size, Placing.Of(parent).Rect.Size) is var scale && float.IsFinite(scale))
            Node.LocalScale = new(scale);
    }

    /// <summary>
    /// Expand compares the overhang: a 200 by 100 box in a 100 by 80 parent sticks out by 100 and
    /// 20, so width decides and gives 0.5. A tie goes to width. An own size of zero yields no
    /// finite number, and OnStart then leaves the scale alone.
    /// </summary>
    private float ScaleFor(Vector2 own, Vector2 parent) => _matchMode switch
    {
        EMatchMode.Height => parent.Y / own.Y,
        EMatchMode.Expand when own.X - parent.X < own.Y - parent.Y => parent.Y / own.Y,
        EMatchMode.Width or EMatchMode.Expand => parent.X / own.X,
        _ => 1,
    };

    private void Complain(string text) => Log.Error($"[UISimpleRectMatchScaler.Start] {text} name: {Node.Name}");
}
