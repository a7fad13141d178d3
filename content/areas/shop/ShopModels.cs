using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The shop's furniture.</summary>
internal static class ShopModels
{
    public const float TableWidth = 3.5f;
    public const float TableDepth = 1.8f;
    public const float TableHeight = 0.9f;
    public const float TillWidth = 3.2f;

    public static Model Till { get; } = Props.Counter(Pink, TillWidth, 1.1f)
        .Add(Goods.Till).Turn(180).At(0.95f, Fit.Counter, 0)
        .Add(Bag(Teal)).Turn(70).At(-1.1f, Fit.Counter, 0);

    /// <summary>Two dummies in the front corner, and a runner for the line.</summary>
    public static Model Dressing { get; } = new Model()
        .Prism(0.2f, White, Outlines.Rounded(2.4f, 1.1f, 0.5f)).At(-14.5f, 0, 1)
        .Add(Dummy(Goods.Tshirts[1])).At(-15.1f, 0.2f, 1)
        .Add(Dummy(Goods.Tshirts[2])).At(-13.9f, 0.2f, 1)
        .Patch(Pink.Lighter(0.3f), Outlines.Rounded(6.8f, 1.5f, 0.5f)).At(-6.7f, 0.03f, 2.4f);

    public static Model Table(Color color) => new Model()
        .Prism(TableHeight - 0.14f, color, Outlines.Rounded(TableWidth - 0.2f, TableDepth - 0.2f, 0.25f, 2))
        .Prism(0.14f, Gold, Outlines.Rounded(TableWidth - 0.1f, TableDepth - 0.1f, 0.28f, 2))
        .RoundedBox(TableWidth, 0.14f, TableDepth, White).At(0, TableHeight - 0.14f, 0)
        .Quad(0.95f, 0.72f, color.Lighter(0.75f)).At(-1.05f, TableHeight + 0.006f, 0.4f).Repeat(3, 1.05f, 0, 0).MirrorZ();

    private static Model Bag(Color paper) => new Model()
        .Box(0.5f, 0.5f, 0.26f, paper)
        .Ring(0.14f, 0.025f, White).Arc(180).Turn(-90, 0, 0).At(0, 0.5f, 0);

    private static Model Dummy(Model shirt) => new Model()
        .Cylinder(0.05f, 1.5f, Gold)
        .Add(shirt).Scale(1.35f, 3, 1.35f).Turn(-80, 0, 0).At(0, 1.05f, 0.12f)
        .Ball(0.26f, Cream).At(0, 1.72f, 0.05f)
        .Lathe(Straw, (0.42f, 0), (0.24f, 0.06f), (0.2f, 0.22f), (0, 0.24f)).At(0, 1.84f, 0.05f);
}
