namespace Linervale.Content;

/// <summary>The look that all the stand-ins' sheets share.</summary>
public static class SheetWidgets
{
    /// <summary>A dialog above everything else, on the root of a sheet's template. Its bottom 50 units say what the stand-in is.</summary>
    public static Node AddSheet(this Node root, string title, string disclaimer, float width, float height)
    {
        var card = root.AddScreen("Sheet", ScreenOrder.System).AddDialog(title, width, height);
        card.AddLabel(disclaimer, Lettering.Faint(18), Pin.Bottom(width - 40, 26).At(0, 18));
        return card;
    }
}
