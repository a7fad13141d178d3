/*
 * Decorates a lobby deck with a grid of brass diamonds and an aquarium on each side. Dress centres
 * the grid from the deck's length, then has AddAquarium build each tank in stages: an opaque bed
 * as one model, a see-through box of water on the bed's node, and the fish as nodes of their own
 * so that each can sway by itself.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>What sets the second ship's lobby apart: marble inlaid with gold, and a long aquarium on each side.</summary>
internal static class GrandLobby
{
    private const float Slab = 2;
    private const float InlayHeight = 0.019f;
    private const float TankLength = 7.6f;
    private const float TankDepth = 1.5f;
    private const float Plinth = 0.45f;
    private const float TankHeight = 1.15f;

    private static readonly Color[] Scales = [Orange, Lemon, Red, Pink];

    private static readonly Material Glazing = new() { Color = Color.White.WithAlpha(0.16f), CastsShadow = false };

    public static void Dress(Node deck, float length)
    {
        var (columns, rows) = (6, 7);
        var inlay = new Model().Quad(0.34f, 0.34f, Brass).Turn(45).Repeat(columns, Slab, 0, 0).Repeat(rows, 0, 0, Slab);
        // Centres the grid: six columns span 10 and seven rows span 12. A length of 16 puts the
        // rows at z = 2 to 14, while one under 12 would push them past both ends.
        new Model().Add(inlay).At(Lot.Middle - ((columns - 1) * Slab / 2), InlayHeight, (length - ((rows - 1) * Slab)) / 2).MirrorX()
            .Lay(deck, "Inlay");
        AddAquarium(deck, new(-11.4f, 0, 1.3f));
        AddAquarium(deck, new(11.4f, 0, 1.3f));
    }

    private static void AddAquarium(Node deck, Vector3 at)
    {
        var bed = new Model()
            .RoundedBox(TankLength + 0.3f, Plinth, TankDepth + 0.3f, Gold)
            .Quad(TankLength, TankDepth, Sea).At(0, Plinth + Props.Layer, 0)
            .Box(TankLength, TankHeight, 0.08f, Blue).At(0, Plinth, TankDepth / 2)
            .Box(0.12f, TankHeight, 0.12f, Gold).At(TankLength / 2, Plinth, TankDepth / 2).MirrorX().MirrorZ()
            .Box(TankLength + 0.12f, 0.08f, 0.12f, Gold).At(0, Plinth + TankHeight, TankDepth / 2).MirrorZ()
            .Box(0.12f, 0.08f, TankDepth, Gold).At(TankLength / 2, Plinth + TankHeight, 0).MirrorX();
        // The grid centres on -0.3 because each stone has a plant 0.6 to its right: together they
        // run evenly from -3.3 to 3.3.
        foreach (var spot in Shelving.Grid(new(-0.3f, Plinth, 0.45f), 5, 1, 1.5f))
        {
            bed.Dome(0.3f, 0.2f, Cream).Sides(6).At(spot)
                .Add(new Model().Leaf(0.8f, 0.24f, 0, Leaf).Turn(-70, 0, 0).Around(3)).At(spot + new Vector3(0.6f, 0, 0));
        }

        var tank = bed.On(deck, "Aquarium", at).Solid(TankLength + 0.3f, TankDepth + 0.3f);
        new Model().Box(TankLength, TankHeight - 0.1f, TankDepth, Water).On(tank, "Water", Vector3.UnitY * Plinth, material: Glazing);
        // There is one fish per colour, at x = ±0.875 and ±2.625. A fifth colour would move the
        // outer fish to 3.5, where their travel of 0.4 carries them past the tank's end at 3.8.
        // Period and Phase vary with the index, so the fish do not swim in step.
        foreach (var (i, spot) in Shelving.Grid(new(0, Plinth + 0.6f, -0.2f), Scales.Length, 1, 1.75f).Index())
        {
            Fish(Scales[i]).On(tank, "Fish", spot, yaw: i % 2 * 180)
                .Add(new Sway { Travel = new(0.4f, 0.12f, 0), Tilt = new(0, 18, 6), Period = 3 + i, Phase = i / 4f });
        }
    }

    private static Model Fish(Color color) => new Model()
        .Ball(0.36f, 0.24f, 0.16f, color).Sides(7)
        .Cone(0.22f, 0, 0.35f, White).Sides(4).Turn(0, 0, -90).At(-0.6f, 0, 0)
        .Ball(0.05f, Ink).Sides(4).At(0.2f, 0.08f, 0.12f).MirrorZ();
}
