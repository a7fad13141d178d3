/*
 * Sets the water, foam and wake around the outline that Hull.Build passes in, then lines both
 * sides of the ship with schools of dolphins. Everything hangs from one node at sea level, so
 * heights here count from the water's surface. The schools share one model and one animation
 * graph, whose clips Cruise and Leap pose the single body joint.
 */
using Linervale.Game;

namespace Linervale.Content;

/// <summary>The sea that a floor sails on: the water, the ship's wash and wake, and the dolphins that keep it company.</summary>
internal static class OpenSea
{
    /// <summary>
    /// Schools start half this far apart on alternate sides, so on either side one glide begins
    /// where the last one ends.
    /// </summary>
    private const float GlideLength = 70;

    /// <summary>
    /// Both clips write joints[0], so School must supply the body as the first joint. A jump can
    /// start only from Swim and returns there.
    /// </summary>
    private static readonly AnimationGraph Dolphin = new AnimationGraph(
            new Clip("Swim", 1.2f) { Loops = true, Pose = static (joints, t, _) => Cruise(ref joints[0], t) },
            new Clip("Jump", 1.7f) { Pose = static (joints, t, dolphin) => Leap(ref joints[0], t, rolls: dolphin.GetInt("JumpType") == 1) })
    { BlendSeconds = 0.01f }
        .OnTrigger("Jump", to: "Jump", from: "Swim")
        .Then("Jump", "Swim");

    public static void Build(Node parent, (float X, float Z)[] waterline)
    {
        var (stern, bow) = (waterline.Min(point => point.Z), waterline.Max(point => point.Z));
        var sea = parent.Child("Open sea", new(0, Hull.SeaLevel, 0));
        sea.AddSea(0);
        sea.AddFoam(0, waterline, width: 6);
        sea.AddWake(new(0, 0, stern + 2), 2 * Hull.HalfBeam * 0.8f);

        var model = Props.Dolphin();
        var side = 1;
        // A school is placed only if half its glide lies short of the bow. For a ship from -9 to
        // 67 they start at -29 and 6, one on each side.
        for (var start = stern - 20; start + (GlideLength / 2) < bow; start += GlideLength / 2, side = -side)
            School(sea.Child("Dolphins", new((Hull.HalfBeam + 7.5f) * side, 0, start)), model);
    }

    private static void School(Node school, Model model)
    {
        var group = new dolphinParent
        {
            zDistance = GlideLength,
            moveDuration = 24,
            waitDuration = 0,
            minimumDolphinWaitingTime = 0.8f,
            maximumDolphinWaitingTime = 2.2f,
        };
        foreach (var place in (ReadOnlySpan<Vector3>)[new(0, 0, 0), new(2, 0, -3.2f), new(-1.6f, 0, -5)])
        {
            var dolphin = school.Child("Dolphin", place);
            dolphin.Add(new Animator(Dolphin) { Joints = [model.On(dolphin, "Body")], Reach = 6 });
            group.dolphins.Add(dolphin);
        }

        // The group joins the node once its list holds all three dolphins.
        school.Add(group);
    }

    // They cruise out of sight, so nobody sees a school start its glide over.
    private static void Cruise(ref JointPose body, float t) => body.Offset = new(0, -2 + (0.1f * MathF.Sin(t * MathF.Tau)), 0);

    private static void Leap(ref JointPose body, float t, bool rolls)
    {
        // The arc starts and ends at -2, the depth of the cruise, and peaks at 2.75 halfway. The
        // body is above the surface from about t 0.12 to 0.88, nose up at first and nose down at
        // the end.
        body.Offset = new(0, -2 + (19 * t * (1 - t)), (t - 0.5f) * 5);
        body.Turn = new(float.Lerp(-65, 65, t), 0, rolls ? 360 * Maths.Smooth(t) : 0);
    }
}
