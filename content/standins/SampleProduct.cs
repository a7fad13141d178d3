using Velmora.Sdk;

namespace Linervale.Content;

/// <summary>Something that does not exist, for the sample ads to sell.</summary>
internal sealed record SampleProduct(string Name, string Slogan, Sprite Picture, Color Color)
{
    private static readonly SampleProduct[] All =
    [
        new("Fizzy Buoy", "The lemonade that keeps you afloat", SampleAdArt.Lemonade, Palette.Teal),
        new("The Sleepy Beacon", "One room. 214 stairs. What a view.", SampleAdArt.Lighthouse, Palette.Violet),
        new("Dawdle Air", "Get there eventually, by balloon", SampleAdArt.Balloon, Palette.Blue),
    ];

    public Color Pale => Color.Lighter(0.55f);

    /// <summary>A page for each product, each filling the parent.</summary>
    public static SampleAds AddPages(Node parent, Action<Node, SampleProduct> layOut) => new(Array.ConvertAll(All, product =>
    {
        var page = parent.Child(product.Name).Off();
        layOut(page, product);
        return page;
    }));
}
