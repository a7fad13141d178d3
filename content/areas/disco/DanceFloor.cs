/*
 * Builds half of a dance floor and animates its colours. Add lays dark tiles on the parent, then
 * hangs bright copies under a glitter emitter whose node it switches off, so switching that node
 * on starts glitter and lights together. Tiles splits the grid into one group per entry in Lights,
 * and Recolor, driven by the Chase clip, passes the colours from group to group.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>Half of the disco's floor: glass tiles, through which colours run on the beat while a disk plays.</summary>
internal static class DanceFloor
{
    public const float Width = Columns * Tile;
    public const float Depth = Rows * Tile;

    private const int Columns = 7;
    private const int Rows = 3;
    private const float Tile = 1.3f;
    private const float BeatSeconds = 0.5f;

    /// <summary>
    /// Keep this above Glitter, Chase and Icon: static initialisers run in textual order, and those
    /// three read it.
    /// </summary>
    private static readonly Color[] Lights = [Pink, Water, Lemon, Violet.Lighter(0.2f), Lime];

    private static readonly ParticleStyle Glitter =
        Effects.Sparkles with { Burst = 0, Rate = 7, Seconds = float.PositiveInfinity, Radius = (0.5f, 4), Size = (0.4f, 0.8f), Colors = Lights };

    /// <summary>Each child of the lights shows the tiles of one diagonal.</summary>
    private static readonly AnimationGraph Chase = new(new Clip("Chase", Lights.Length * BeatSeconds) { Loops = true, Drive = Recolor });

    public static Model Icon { get; } = Lights.Take(4).Zip(Shelving.Grid(Vector3.Zero, 2, 2, 1, 1))
        .Aggregate(new Model(), (icon, tile) => icon.Box(0.9f, 0.15f, 0.9f, tile.First).At(tile.Second));

    /// <summary>Lays the tiles unlit. They light up whenever the effect that is returned is switched on.</summary>
    public static ParticleEmitter Add(Node parent)
    {
        var dark = new Model().Quad(Width + 0.2f, Depth, Ink).At(0, 0.022f, 0);
        var glitter = parent.AddEffect(Glitter, playsOnEnable: true);
        var lights = glitter.Node.Off().Child("Lights");
        foreach (var (diagonal, color) in Lights.Index())
        {
            dark.Add(Tiles(diagonal, color.Shaded(0.62f))).At(0, 0.03f, 0);
            // Each group needs a material of its own, because Recolor colours them separately, and
            // must be added in the order of Lights, because it finds them by child index. The 0.01
            // of extra height covers the dark tiles.
            Tiles(diagonal, White).On(lights, "Tiles", new(0, 0.04f, 0), material: new() { Shading = Shading.Unlit, CastsShadow = false });
        }

        dark.On(parent, "Tiles", material: new() { CastsShadow = false });
        lights.Add(new Animator(Chase));
        return glitter;
    }

    private static Model Tiles(int diagonal, Color color)
    {
        var tiles = new Model();
        foreach (var (i, place) in Shelving.Grid(Vector3.Zero, Columns, Rows, Tile, Tile).Index())
        {
            // Group 0 gets tiles 0, 5, 10, 15 and 20, and the others four each. Five divides
            // neither 7 nor 3, so the groups slant across the floor.
            if (i % Lights.Length == diagonal)
                tiles.Patch(color, Outlines.Rounded(Tile - 0.12f, Tile - 0.12f, 0.12f, 1)).At(place);
        }

        return tiles;
    }

    private static void Recolor(Animator lights, float t)
    {
        // The whole part of beats shifts the colours and the fraction darkens them. At t = 0.5
        // beats is 2.5, so child 0 shows Lights[2] and child 4 shows Lights[1], both shaded by
        // 0.125.
        var beats = t * Lights.Length;
        for (var i = 0; i < Lights.Length; i++)
            lights.Node.Children[i].Require<MeshView>().Material.Color = Lights[(i + (int)beats) % Lights.Length].Shaded(0.25f * (beats % 1));
    }
}
