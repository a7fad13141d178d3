namespace Linervale.Game;

/// <summary>Writes "count/capacity" on a label, and only when the count has changed.</summary>
internal struct StockLabel
{
    private int? _shown;

    public void Show(Label label, int count, int capacity)
    {
        if (_shown == count)
            return;

        _shown = count;
        label.Text = $"{count}/{capacity}";
    }
}
