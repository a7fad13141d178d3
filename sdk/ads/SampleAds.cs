namespace Velmora.Sdk;

/// <summary>The made-up ads that a sheet or a view can show. They take turns, so that none comes twice running.</summary>
public sealed record SampleAds(IReadOnlyList<Node> Pages)
{
    private static int _turn;

    internal void ShowNext()
    {
        var shown = _turn++ % Pages.Count;
        foreach (var (index, page) in Pages.Index())
            page.Active = index == shown;
    }
}
