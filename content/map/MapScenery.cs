/*
 * Puts the sea, the islands and the small craft on the map, and gives sea and land an animator
 * each, which WorldMap passes to its controller. Each graph picks one of two glides by a bool
 * flag. The ships hang on the water's node and rise with it, while the boats and buoys hang on the
 * land's node and sink with the islands.
 */
namespace Linervale.Content;

/// <summary>The map's sea and islands. The close-up sinks the land out of the way while the water swells.</summary>
internal static class MapScenery
{
    /// <summary>
    /// Each animator holds its own value of this flag. To sink the land and swell the water, the
    /// land's must be false and the water's true.
    /// </summary>
    private const string IsUp = "is_Up";
    /// <summary>
    /// A local height to end on, not a distance to travel. Land_Up ends on 0, so the land's node
    /// has to rest at 0.
    /// </summary>
    private const float SunkenDepth = -26;
    private const float Swell = 0.5f;

    private static readonly AnimationGraph LandMotion = new AnimationGraph(Glide("Land_Up", 0), Glide("Land_Down", SunkenDepth))
        .Choose(land => land.GetBool(IsUp) ? "Land_Up" : "Land_Down");

    private static readonly AnimationGraph WaterMotion = new AnimationGraph(Glide("Water_down", 0), Glide("Water_up", Swell))
        .Choose(water => water.GetBool(IsUp) ? "Water_up" : "Water_down");

    private static readonly (Model Model, float X, float Z)[] Land =
    [
        (Islands.Harbour(), -60, 54),
        (Islands.Volcano(), 122, 72),
        (Islands.Lighthouse(), 22, 72),
        (Islands.Palms(13, seed: 1), -56, -14),
        (Islands.Palms(7, seed: 3), 60, -8),
        (Islands.Palms(14, seed: 4), 122, -16),
        (Islands.Palms(15, seed: 6), -128, 26),
        (Islands.Palms(16, seed: 7), 190, 34),
        (Islands.Palms(18, seed: 8), -14, 136),
        (Islands.Palms(14, seed: 11), 84, 190),
        (Islands.Palms(20, seed: 12), -52, 200),
        (Islands.Palms(10, seed: 13), -16, -58),
        (Islands.Palms(10, seed: 14), 80, -60),
        (Islands.Rocks(), -92, -8),
        (Islands.Rocks(), 70, 112),
        (Islands.Rocks(), 152, 4),
    ];

    private static readonly (Model Model, float X, float Z)[] Floating =
    [
        (Islands.Sailboat(Palette.Coral), -22, 84),
        (Islands.Sailboat(Palette.Gold), -34, -24),
        (Islands.Sailboat(Palette.Violet), 90, -6),
        (Islands.Sailboat(Palette.Teal), -100, 66),
        (Islands.Sailboat(Palette.Orange), 152, 50),
        (Islands.Buoy(), 34, -24),
        (Islands.Buoy(), 96, 40),
        (Islands.Buoy(), -36, 18),
    ];

    /// <summary>Adds the water, whose object also carries the ships.</summary>
    public static (Animator Motion, MeshView Surface) AddSea(Node map)
    {
        var sea = map.Child("Waters");
        return (sea.Add(new Animator(WaterMotion)), sea.AddSea(0).Require<MeshView>());
    }

    public static Animator AddLand(Node map)
    {
        var land = map.Child("Land");
        foreach (var (model, x, z) in Land)
            model.On(land, "Island", new(x, 0, z));
        foreach (var (model, x, z) in Floating)
        {
            // The phase follows from X, so craft at different X bob out of step: -22 gives -8.14
            // and 90 gives 33.3. Two craft with the same X would move as one.
            var craft = model.On(land, "Afloat", new(x, -0.2f, z));
            craft.Add(new Sway { Travel = new(0, 0.15f, 0), Tilt = new(5, 0, 3), Period = 3.4f, Phase = x * 0.37f });
        }

        // The flag is set here because Choose sends the land down for as long as it is false.
        var motion = land.Add(new Animator(LandMotion));
        motion.Set(IsUp, true);
        return motion;
    }

    // It sets out from wherever the object is, so a change of mind half-way does not make it jump.
    private static Clip Glide(string name, float height) => Motions.Move(name, 1.2f, (node, t) =>
        node.LocalPosition = node.LocalPosition with { Y = float.Lerp(node.LocalPosition.Y, height, t * t) });
}
