/*
 * Builds a tank with its water, its crane and the stand in front, and hands the parts to a
 * Fish_Catcher on the stand. The crane has a single pose function, Move, which takes the share of
 * the motion from 0 to 1 and sets jib, cable, claw and catch together. A clip drives it and raises
 * Collected_fish at the moment the claw opens and Anim_end at the end.
 */
using Linervale.Game;

namespace Linervale.Content;

/// <summary>A tank with a crane, whose claw lifts the catch out and lets it fall on the ice in front.</summary>
internal static class Catchers
{
    private const int Columns = 3;
    private const int Layers = 2;
    private const float Seconds = 2.2f;

    // The shares of a motion at which the claw closes and opens.
    private const float Grab = 2 / 7f;
    /// <summary>
    /// Eight evenly spaced keys make seven steps, so Grab falls on the third key, the deepest dive,
    /// and Release on the sixth, the widest swing. Change the keys in Move along with these.
    /// </summary>
    private const float Release = 5 / 7f;

    /// <summary>The result's node is the stand. The jib points the way of <paramref name="reach"/> along X, which is 1 or -1.</summary>
    public static Fish_Catcher AddCatcher(Node parent, Vector3 at, Pickable_Objects kind, Color color, int reach)
    {
        var tank = GalleyModels.Tank(color).On(parent, "Tank", at).Solid(GalleyModels.TankWidth, 3.3f, new(0, 0, 0.7f));
        AddWater(tank.Child("Water", GalleyModels.Pool), kind);
        // Set back by the jib's length and turned toward reach, so that the tip hangs over the
        // middle of the pool.
        var crane = tank.Child("Crane", GalleyModels.Pool with { X = -reach * GalleyModels.JibLength, Y = 0 }, yaw: 90 * reach);
        var (arm, claw) = AddCrane(crane, kind, reach);

        var stand = tank.AddStand(kind, new(0, 0, (-GalleyModels.Depth / 2) - Stands.Gap));
        var ring = stand.Child("Ring holder").Off().AddSupplyRing(kind);

        // A catcher shows its ring from one level higher than other stations do.
        ring.Node.Parent!.Parent!.Active = true;

        // Two layers of three give six spots, the same number as Max_Fish.
        var spots = from layer in Shelving.Stack(GalleyModels.Ice, Layers, Items.HeightOf(kind))
                    from spot in Shelving.Grid(layer, Columns, 1, 1.05f)
                    select spot;
        return stand.Add(new Fish_Catcher
        {
            Fish_Prefab = Items.Of(kind),
            Fish_Position = claw,
            Max_Fish = Columns * Layers,
            Positions = tank.AddRests(kind, spots),
            catcher_Machine_Arm = arm,
            fish_count_text = tank.AddStockSign(new(reach * 1.6f, 1.7f, 2.1f), Pictures.Of(kind)),
            fillerImage = ring,
        });
    }

    private static void AddWater(Node water, Pickable_Objects kind)
    {
        new Model().Quad(GalleyModels.TankWidth - 0.4f, 1.9f, Palette.Water).Dress(water, Waters.NewPoolWater(0.45f));
        var swimmer = new Model().Add(Goods.Of(kind)).Scale(0.75f).Turn(kind is Pickable_Objects.Fish ? 0 : -90).At(0, 0, 0.5f).Around(2);
        // The shoals circle at different speeds, 0.8 and 1.2, and so drift out of step.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            swimmer.On(water, "Shoal", new(0.8f * side, -0.2f, 0), yaw: 40 * side).Add(new Rotate { y = 1 + (0.2f * side) });
    }

    private static (Catcher_Machine_Arm Arm, Node Claw) AddCrane(Node crane, Pickable_Objects kind, int reach)
    {
        const float Cable = 0.4f;
        const float Dive = 1.55f;
        const float Swing = 52;
        var jib = GalleyModels.Crane.On(crane, "Jib");
        var tip = new Vector3(0, GalleyModels.JibHeight, GalleyModels.JibLength);
        var cable = GalleyModels.Cable.On(jib, "Cable", tip);
        var claw = GalleyModels.Claw.On(jib, "Claw");
        var held = Goods.Of(kind).On(jib, "Catch", yaw: 90);

        void Move(float t)
        {
            // Fully down, the cable is 1.95 long: the claw hangs at 3.4 - 1.95 = 1.45 and the
            // catch at 0.75, which is 0.4 below the surface.
            var length = Cable + (Dive * Motion.Keys(t, 0, 0.5f, 1, 0.5f, 0, 0, 0, 0));
            var isClosed = t is > Grab and < Release;
            // Added to the crane's own 90 degrees this makes 142, which brings the tip to about Z
            // = -0.18, above the ice.
            jib.LocalRotation = Rotations.Yaw(reach * Swing * Motion.Keys(t, 0, 0, 0, 0, 0.5f, 1, 0.5f, 0));
            cable.LocalScale = new(1, length, 1);
            claw.LocalPosition = tip - (Vector3.UnitY * length);
            claw.LocalScale = isClosed ? new(0.75f, 1.05f, 0.75f) : Vector3.One;
            held.LocalPosition = claw.LocalPosition - (Vector3.UnitY * GalleyModels.ClawLength);
            held.Active = isClosed;
        }

        // The animator starts disabled, so the resting pose is set by hand. Otherwise the catch
        // would show and the claw would sit at the jib's foot.
        Move(0);
        var motion = new Clip("Catch", Seconds) { Drive = (_, t) => Move(t), Events = [new(Release, "Collected_fish"), new(1, "Anim_end")] };
        crane.Add(new Animator(new(motion)) { Enabled = false });
        // The point is where the catch hangs at Release, with the cable drawn in again. As a child
        // of the jib it swings along.
        return (crane.Add(new Catcher_Machine_Arm()), jib.Child("Holding point", tip - (Vector3.UnitY * (Cable + GalleyModels.ClawLength))));
    }
}
