/*
 * Holds the towel rack's model, the spots where its towels lie, and the planting and boards round
 * the tub, which Jacuzzi places while it builds.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The jacuzzi's towel rack and greenery.</summary>
internal static class JacuzziModels
{
    private const float Shelf = 0.85f;
    /// <summary>
    /// The step between towels in a pile. Three of them on the shelf at 0.85 reach 1.99, just under
    /// the rack's top rail at 2.
    /// </summary>
    private const float TowelHeight = 0.38f;

    public static Model TowelRack { get; } = new Model()
        .Box(0.16f, Shelf, 1.2f, DarkWood).At(1.5f, 0, 0).MirrorX()
        .Box(3, 0.1f, 1.1f, Wood).At(0, 0.2f, 0)
        .RoundedBox(SupplyCorner.RackWidth, 0.14f, SupplyCorner.RackDepth, Wood).At(0, Shelf - 0.14f, 0)
        .Box(0.4f, 2, 0.1f, Straw).At(-1.5f, 0, 0.66f).Repeat(7, 0.5f, 0, 0)
        .RoundedBox(SupplyCorner.RackWidth + 0.1f, 0.16f, 0.24f, DarkWood).At(0, 2, 0.66f);

    /// <summary>Four piles of three; a carried bundle makes one pile.</summary>
    public static IEnumerable<Vector3> TowelSpots =>
        Shelving.Grid(new(0, Shelf, -0.1f), 4, 1, 0.82f).SelectMany(bottom => Shelving.Stack(bottom, 3, TowelHeight));

    public static void AddDressing(Node inside)
    {
        // Centred 0.7 behind the tub's middle, since the outer steps stick out on that side only:
        // the tub and steps cover z 2.9 to 11, the boards 2.1 to 11.7.
        new Model().Prism(0.02f, Wood.Lighter(0.25f), Outlines.Rounded(8.2f, 9.6f, 2.6f, 5))
            .On(inside, "Duckboards", new(-7.3f, 0, 6.9f), material: new() { Shading = Shading.Planks, CastsShadow = false });
        Props.Planter(Pink, 4.2f).On(inside, "Flowers", new(-7.3f, 0, 0.9f)).Solid(4.2f, 0.8f);
        Props.Planter(Lemon, 9).On(inside, "Flowers", new(-7.4f, 0, Jacuzzi.Length - 1)).Solid(9, 1.2f);
        Props.Fern().On(inside, "Fern", new(-10.3f, 0, 1)).Solid(0.7f, 0.7f);
        Props.Palm(pot: Terracotta).On(inside, "Palm", new(-3.6f, 0, 1.2f)).Solid(1, 1);
    }
}
