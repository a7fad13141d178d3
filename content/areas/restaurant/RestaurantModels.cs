using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The restaurant's dining room.</summary>
internal static class RestaurantModels
{
    public static Model TableIcon { get; } = TableSet(0.8f, [90, 270], Coral);

    public static Model TableSet(float radius, float[] chairYaws, Color color) => Props.RoundTable(White, radius, Gold)
        .Disc(radius * 0.62f, color).At(0, Fit.Table + 0.008f, 0)
        .Lathe(White, (0.08f, 0), (0.13f, 0.14f), (0.06f, 0.3f)).Sides(6).At(0, Fit.Table, 0)
        .Ball(0.15f, Lemon).Sides(6).At(0, Fit.Table + 0.4f, 0)
        .WithChairs(Props.Chair(color), radius, chairYaws);

    /// <summary>A flower box on each side of the way in, a palm in each corner, and a striped awning over the kitchen.</summary>
    public static void AddDressing(Node inside, Color color)
    {
        var side = new Model()
            .Add(Props.Planter(color, 3.6f)).At(-4.05f, 0, 0.8f)
            .Add(Props.Palm(pot: color)).At(5.4f, 0, 1.3f);
        foreach (var sign in new[] { -1, 1 })
        {
            new Model().Add(side).Scale(sign, 1, 1).On(inside, "Dressing", new(sign * Lot.Middle, 0, 0))
                .Solid(3.6f, 0.8f, new(sign * -4.05f, 0, 0.8f))
                .Solid(1, 1, new(sign * 5.4f, 0, 1.3f));
        }

        var stripes = new Model().Box(0.55f, 0.08f, 0.9f, color).Box(0.55f, 0.08f, 0.9f, White).At(0.55f, 0, 0);
        new Model().Add(stripes).Turn(-25, 0, 0).Repeat(8, 1.1f, 0, 0).On(inside, "Awning", new(-11.4f, 2.85f, Restaurant.Length - 0.8f));
    }
}
