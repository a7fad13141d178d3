namespace Velmora.Engine;

/// <summary>Lines up the boxes of its active children, left to right or top to bottom, centred across the line.</summary>
public sealed class LayoutGroup : Layout
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>Where a line shorter than the group lies in it: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Align { get; set; } = 0.5f;

    /// <summary>The group's own box takes the length of the line, as the content of a scroll view does.</summary>
    public bool FitsContent { get; set; }

    private int Axis => Vertical ? 1 : 0;

    protected internal override void Arrange(Vector2 size)
    {
        var wanted = Padding * 2 - Spacing;
        var flexibility = 0f;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } box)
                continue;
            wanted += WantedLength(box) + Spacing;
            flexibility += FlexibilityOf(box);
        }

        var spare = size[Axis] - wanted;
        if (FitsContent && Node.Get<Box>() is { } own)
        {
            own.Size = own.Size.WithElement(Axis, own.Size[Axis] - spare);
            spare = 0;
        }

        var share = flexibility > 0 ? MathF.Max(0, spare) / flexibility : 0;
        var along = Padding + (spare - share * flexibility) * Align;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } box)
                continue;
            var length = WantedLength(box) + share * FlexibilityOf(box);
            Place(box, along, length);
            along += length + Spacing;
        }
    }

    private Box? Member(int index) => Node.Children[index] is { Active: true } child ? child.Get<Box>() : null;

    private float WantedLength(Box box) =>
        box.Node.Get<LayoutItem>() is { } item ? MathF.Max(item.Minimum[Axis], item.Preferred[Axis]) : box.Size[Axis];

    private float FlexibilityOf(Box box) => box.Node.Get<LayoutItem>()?.Flexible[Axis] ?? 0;

    private void Place(Box box, float start, float length)
    {
        box.Size = box.Size.WithElement(Axis, length);
        box.AnchorMin = box.AnchorMax = Vertical ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f);
        var middle = Vertical ? new Vector2(0, -start - length / 2) : new Vector2(start + length / 2, 0);
        box.Offset = middle + (box.Pivot - new Vector2(0.5f)) * box.Size;
    }
}
