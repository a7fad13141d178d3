/*
 * Pins down the conventions of rotations, node transforms, camera rays and Bezier paths, using
 * cases small enough to work out by hand and one property tested on random rotations. Vector
 * results go through Near, which allows for rounding.
 */
using CsCheck;

namespace Linervale.Tests;

public sealed class SpaceTests
{
    [Fact]
    public void Euler_angles_turn_about_Z_then_X_then_Y_in_a_left_handed_world()
    {
        Near(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(90)));
        Near(-Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, Rotations.Euler(90, 0, 0)));
        // Shows the order: Z takes the X axis to Y, X takes that to Z, and Y takes that back to X.
        Near(Vector3.UnitX, Vector3.Transform(Vector3.UnitX, Rotations.Euler(90, 90, 90)));
    }

    [Fact]
    public void Angles_and_look_rotations_round_trip() =>
        Gen.Select(Gen.Float[-89, 89], Gen.Float[0, 360], Gen.Float[0, 360], (x, y, z) => Rotations.Euler(x, y, z)).Sample(rotation =>
        {
            // Rotations are compared, not angles, since different sets of angles can describe the
            // same rotation.
            var (forward, up) = (Vector3.Transform(Vector3.UnitZ, rotation), Vector3.Transform(Vector3.UnitY, rotation));
            Assert.InRange(Rotations.Angle(rotation, Rotations.Euler(rotation.ToEuler())), 0, 0.5f);
            Assert.InRange(Rotations.Angle(rotation, Rotations.Look(forward, up)), 0, 0.5f);
        });

    [Fact]
    public void Reparenting_keeps_the_world_placement_and_a_scale_of_zero_yields_no_NaN()
    {
        var parent = new Node("Parent") { LocalPosition = new(1, 2, 3), LocalAngles = new(0, 90, 0), LocalScale = new(20) };
        var child = new Node("Child") { LocalPosition = new(5, 0, 0) };
        child.SetParent(parent);
        Near(new(5, 0, 0), child.Position);
        // Under a parent scaled by 20, a world scale of 1 needs a local scale of 0.05.
        Near(Vector3.One, child.Scale);

        parent.LocalScale = Vector3.Zero;
        var late = new Node("Late") { LocalPosition = new(7, 0, 0) };
        // A scale of zero has no inverse, so the world position of 7 cannot be kept. The node ends
        // up with no offset and a local scale of 1, which shows once the parent is scaled back to
        // 1.
        late.SetParent(parent);
        Near(parent.Position, child.Position);
        parent.LocalScale = Vector3.One;
        Near(parent.Position, late.Position);
        Near(Vector3.One, late.Scale);
    }

    [Fact]
    public void A_ray_through_a_points_pixel_meets_the_point()
    {
        var eye = new Node("Eye") { LocalPosition = new(0, 18, -15) };
        var camera = eye.Add(new Camera());
        eye.LookAt(Vector3.Zero);
        var point = new Vector3(4, 0, 3);

        var pixel = camera.ToScreen(point);
        Assert.True(pixel.X > Screen.Width / 2f && pixel.Y > Screen.Height / 2f);
        Near(point, camera.RayThrough(new(pixel.X, pixel.Y)).At(Vector3.Distance(eye.Position, point)));
    }

    [Fact]
    public void A_Bezier_path_passes_its_anchors_and_wraps_backwards()
    {
        var path = new Node("Slide") { LocalPosition = Vector3.UnitY }.Add(new BezierPath(Vector3.Zero, new(0, 0, 5), new(0, 0, 10)));
        Assert.Equal(10, path.Length, 0.01f);
        Near(new(0, 1, 5), path.PointAt(5));
        // Distances wrap at the length of 10, so -1 means 9. The Y of 1 comes from the node's own
        // position.
        Near(new(0, 1, 9), path.PointAt(-1));
    }

    /// <summary>
    /// A NaN distance fails this comparison too, so broken coordinates cannot pass.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
