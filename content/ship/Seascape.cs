/*
 * Makes a sea out of a large water quad, a foam mesh laid just above it and schools of dolphins
 * beside the ship; Smoke separately gives a funnel its plume. Build takes the starboard edge
 * ordered from stern to bow and reads the ship's ends from its first and last points. Wash turns
 * that edge into ribs, FoamBands joins the ribs into a mesh, and PaintFoam supplies the tiling
 * texture that scrolls over it. The water and the foam both take their motion from ShipSpeed.
 */
using Linervale.Game;

namespace Linervale.Content;

/// <summary>The sea that a floor sails on: the water, the ship's wash and wake, and the dolphins that keep it company.</summary>
internal static class Seascape
{
    private const float SeaSize = 900;
    private const float WakeLength = 60;
    /// <summary>
    /// Used both for the texture coordinates in ToMesh and for the scroll in Build: 3.2 / 16 moves
    /// the foam by 0.2 of a tile, which is 3.2 units of sea. Changing it in one place only would
    /// make the foam slip against the waves.
    /// </summary>
    private const float FoamTileLength = 16;
    private const float ShipSpeed = 3.2f;
    private const float GlideLength = 70;

    /// <summary>
    /// A tile covers 8 by 16 units of sea, so 64 by 128 gives 8 texels per unit both ways.
    /// </summary>
    private static readonly Texture Foam = new(64, 128, PaintFoam);

    private static readonly AnimationGraph Dolphin = new AnimationGraph(
            new Clip("Swim", 1.2f) { Loops = true, Pose = static (joints, t, _) => Cruise(ref joints[0], t) },
            new Clip("Jump", 1.7f) { Pose = static (joints, t, dolphin) => Leap(ref joints[0], t, rolls: dolphin.GetInt("JumpType") == 1) })
        { BlendSeconds = 0.01f }
        .OnTrigger("Jump", to: "Jump", from: "Swim")
        .Then("Jump", "Swim");

    public static void Build(Node parent, List<Vector2> starboardEdge)
    {
        // Relies on the order of the edge; a list that ran from bow to stern would swap the two
        // ends.
        var (stern, bow) = (starboardEdge[0].Y, starboardEdge[^1].Y);
        var sea = parent.Child("Sea", new(0, Hull.SeaLevel, 0));
        var water = new Material { Shading = Shading.Sea, CastsShadow = false, WaveDirection = new(0, -ShipSpeed) };
        new Model().Quad(SeaSize, SeaSize, Palette.Sea).On(sea, "Water", material: water);

        // Raised slightly so that the blended foam doesn't flicker against the water, which lies
        // flat at 0.
        var wake = sea.Child("Wake", new(0, 0.05f, 0));
        wake.Add(new MeshView(Wash(starboardEdge), new() { Shading = Shading.Unlit, Blends = true, CastsShadow = false, Texture = Foam }));
        wake.Add(new Move_Water_Shader { offsetChange = new(0, ShipSpeed / FoamTileLength) });

        var model = Props.Dolphin();
        var side = 1;
        for (var start = stern - 20; start + (GlideLength / 2) < bow; start += GlideLength / 2, side = -side)
            School(sea.Child("Dolphins", new((Hull.HalfBeam + 7.5f) * side, 0, start)), model);
    }

    /// <summary>
    /// The pull along -Z bends the smoke aft as it rises. At 2.5 puffs a second that last 2.6
    /// seconds, six or seven are in the air at once.
    /// </summary>
    public static void Smoke(Node funnelTop) => funnelTop.Add(new ParticleEmitter(new()
    {
        Mesh = new Model().Ball(0.5f, Palette.White).Mesh,
        Rate = 2.5f,
        Lifetime = 2.6f,
        Speed = (1.2f, 1.8f),
        Acceleration = new(0, 0.2f, -1),
        Size = (1, 1.5f),
        Growth = 2,
        Colors = [Palette.White.WithAlpha(0.55f)],
        Fade = 0.7f,
    })
    { PlaysOnEnable = true });

    private static void School(Node school, Model model)
    {
        // The glide's length here must match the spacing of the schools in Build, so both use
        // GlideLength.
        var group = new dolphinParent { zDistance = GlideLength, moveDuration = 24, waitDuration = 0, minimumDolphinWaitingTime = 0.8f, maximumDolphinWaitingTime = 2.2f };
        foreach (var place in (ReadOnlySpan<Vector3>)[new(0, 0, 0), new(2, 0, -3.2f), new(-1.6f, 0, -5)])
        {
            var dolphin = school.Child("Dolphin", place);
            dolphin.Add(new Animator(Dolphin) { Joints = [model.On(dolphin, "Body")], Reach = 6 });
            group.dolphins.Add(dolphin);
        }

        school.Add(group);
    }

    // They cruise out of sight, so nobody sees a school start its glide over.
    private static void Cruise(ref JointPose body, float t) => body.Offset = new(0, -2 + (0.1f * MathF.Sin(t * MathF.Tau)), 0);

    /// <summary>
    /// Height follows a parabola from -2 up to 2.75 and back, while the body moves 5 forward and
    /// its pitch swings from -65 to 65 degrees. With rolls it also makes one full turn about its
    /// length.
    /// </summary>
    private static void Leap(ref JointPose body, float t, bool rolls)
    {
        body.Offset = new(0, -2 + (19 * t * (1 - t)), (t - 0.5f) * 5);
        body.Turn = new(float.Lerp(-65, 65, t), 0, rolls ? 360 * Maths.Smooth(t) : 0);
    }

    /// <summary>A band of foam down each side that widens astern, and the churned water behind the screws.</summary>
    private static Mesh Wash(List<Vector2> edge)
    {
        var (stern, bow) = (edge[0].Y, edge[^1].Y);
        var band = new FoamBands();
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            // For an edge like the one Hull makes, Skip drops the two points on the flat stern.
            // The point put in front trails the band 60 behind the ship, where its strength is 0,
            // so the foam fades out astern.
            band.Add(edge.Skip(2).Prepend(new(Hull.HalfBeam + 4, stern - WakeLength)).Select(point =>
            {
                var width = float.Lerp(7, 2.5f, Maths.InverseLerp(stern, bow, point.Y));
                var strength = point.Y < stern ? 0 : 1f;
                return (new Vector2(point.X * side, point.Y), new Vector2((point.X + width) * side, point.Y + 1), strength);
            }));
            // The churned water is one four-cornered patch a side, from full strength under the
            // stern to nothing 60 behind it, widening from 17 to 22. The two sides meet at X 0.
            band.Add([(new(0, stern - WakeLength), new(22 * side, stern - WakeLength), 0), (new(0, stern + 2), new(17 * side, stern + 2), 1)]);
        }

        return band.ToMesh();
    }

    private static void PaintFoam(Texture texture)
    {
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                // One tile spans a full turn in u and v, and all the waves below use whole
                // multiples of them, so the texture repeats without a seam.
                var (u, v) = (x * MathF.Tau / texture.Width, y * MathF.Tau / texture.Height);
                var swirl = MathF.Sin((3 * u) + (1.3f * MathF.Sin(2 * v))) + MathF.Sin((3 * v) + (1.7f * MathF.Sin(2 * u))) + (0.6f * MathF.Sin((5 * u) - v));
                // Maps the sum of waves to opacity: 0.4 lies halfway between 0.2 and 0.6 and gives
                // 0.65. The floor of 0.3 keeps some foam between the swirls.
                texture[x, y] = Palette.White.WithAlpha(0.3f + (0.7f * Maths.InverseLerp(0.2f, 0.6f, swirl)));
            }
        }
    }

    /// <summary>Strips of foam, each strong along its inner edge and clear along its outer one.</summary>
    private sealed class FoamBands
    {
        /// <summary>
        /// Points and colours run in parallel, two for each rib: the inner one, then the outer one.
        /// </summary>
        private readonly List<Vector3> _points = [];
        private readonly List<uint> _colors = [];
        private readonly List<int> _indices = [];

        public void Add(IEnumerable<(Vector2 Inner, Vector2 Outer, float Strength)> ribs)
        {
            // Marks where this strip starts, so that its first rib isn't joined to the last rib of
            // the strip before.
            var first = _points.Count;
            foreach (var (inner, outer, strength) in ribs)
            {
                var at = _points.Count;
                _points.AddRange([inner.AtHeight(0), outer.AtHeight(0)]);
                _colors.AddRange([Palette.White.WithAlpha(strength).Packed, Palette.White.WithAlpha(0).Packed]);
                // Joins this rib to the one before with two triangles: the second rib of the first
                // strip gives 0, 2, 1 and 1, 2, 3. To port the outer point has the smaller X, so
                // the winding is reversed to face the same way up. This holds for ribs that run
                // from stern to bow.
                if (at > first)
                    _indices.AddRange(outer.X > inner.X ? [at - 2, at, at - 1, at - 1, at, at + 1] : [at - 2, at - 1, at, at - 1, at + 1, at]);
            }
        }

        public Mesh ToMesh() => new(
            [.. _points],
            [.. _points.Select(_ => Vector3.UnitY)],
            [.. _colors],
            [.. _indices],
            [.. _points.Select(point => new Vector2(point.X * 2, point.Z) / FoamTileLength)]);
    }
}
