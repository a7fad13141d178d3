/*
 * Checks solids by their volume and modifiers by the bounds they produce. Solids pairs a model
 * with the volume that geometry gives it; the theory receives the name and looks the pair up.
 */
using Linervale.Content;

namespace Linervale.Tests;

public sealed class ModelTests
{
    private static readonly Color Paint = Color.White;

    /// <summary>
    /// Worked values: the capsule, 4 high with radius 1, is a cylinder of 2π and a ball of 4π/3, so
    /// 10π/3; the concave prism is 3 x 3 less a 1 x 2 notch, so 7; MirrorX doubles the unit box to
    /// 2.
    /// </summary>
    private static readonly Dictionary<string, (Model Model, float Volume)> Solids = new()
    {
        ["box"] = (new Model().Box(1, 2, 3, Paint), 6),
        ["rounded box"] = (new Model().RoundedBox(1, 2, 3, Paint), 6),
        ["ellipsoid"] = (new Model().Ball(1, 2, 0.5f, Paint), 4 * MathF.PI / 3),
        ["capsule"] = (new Model().Capsule(1, 4, Paint), 10 * MathF.PI / 3),
        ["cone"] = (new Model().Cone(1, 0, 3, Paint), MathF.PI),
        ["striped ring"] = (new Model().Ring(2, 0.5f, Paint).Striped(Color.Black), MathF.PI * MathF.PI),
        ["quarter of a cylinder"] = (new Model().Cylinder(2, 1, Paint).Arc(90), MathF.PI),
        ["upright rod"] = (new Model().Rod(Vector3.Zero, Vector3.UnitY * 4, 0.5f, Paint), MathF.PI),
        ["concave prism"] = (new Model().Prism(1, Paint, (0, 0), (3, 0), (3, 3), (2, 3), (2, 1), (1, 1), (1, 3), (0, 3)), 7),
        ["clockwise plate"] = (new Model().Plate(1, Paint, (1, 1), (2, 1), (2, 0), (0, 0), (0, 2), (1, 2)), 3),
        ["mirrored and turned"] = (new Model().Box(1, 1, 1, Paint).At(2, 0, 1).Turn(10, 20, 30).MirrorX(), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole, an inside-out face or a badly cut outline all change the signed volume, the more so away from the origin.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outward(string name)
    {
        var mesh = new Model().Add(Solids[name].Model).At(5, 6, 7).Build(detail: 3);

        // Sums the signed volumes of the tetrahedra between the origin and the triangles; what
        // lies outside a closed solid cancels out.
        var volume = mesh.Indices.Chunk(3).Sum(t => Vector3.Dot(mesh.Positions[t[0]], Vector3.Cross(mesh.Positions[t[1]], mesh.Positions[t[2]]))) / 6;

        // Flat facets cut inside a curved surface, so the result may fall 3% short.
        Assert.InRange(volume / Solids[name].Volume, 0.97f, 1.01f);
    }

    [Fact]
    public void Modifiers_act_on_the_last_shape_about_its_own_point_and_leave_an_added_model_alone()
    {
        var plank = new Model().Box(4, 1, 2, Paint);

        // Turned about its own point, the plank spans x 9 to 11 and z -2 to 2, and the copy 5
        // further on reaches z 7. The first box stays put and gives x -0.5 and height 9.
        var bounds = new Model().Box(1, 9, 1, Paint).Add(plank).At(10, 0, 0).Turn(90).Repeat(2, 0, 0, 5).Mesh.Bounds;

        Assert.Equal(0, Vector3.Distance(new(-0.5f, 0, -2), bounds.Min), tolerance: 1e-4);
        Assert.Equal(0, Vector3.Distance(new(11, 9, 7), bounds.Max), tolerance: 1e-4);
        Assert.Equal(new Vector3(2, 1, 1), plank.Mesh.Bounds.Max);
    }
}
