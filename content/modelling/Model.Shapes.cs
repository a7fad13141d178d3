namespace Linervale.Content;

public sealed partial class Model
{
    private const float UsualRounding = 0.07f;

    /// <summary>A sharp box: 12 triangles.</summary>
    public Model Box(float width, float height, float depth, Color color) => Prism(height, color, Outlines.Rectangle(width, depth));

    /// <summary>A box with soft edges: 44 triangles, or about 100 when the radius is above 0.15.</summary>
    public Model RoundedBox(float width, float height, float depth, Color color, float radius = UsualRounding) =>
        Add(color, surface => surface.RoundedBox(new Vector3(width, height, depth), radius));

    public Model Ball(float radius, Color color) => Add(color, surface => surface.Globe(radius, fromLatitude: -90));

    /// <summary>An ellipsoid, by its three radii.</summary>
    public Model Ball(float x, float y, float z, Color color)
    {
        var radius = (x + y + z) / 3;
        return Ball(radius, color).Scale(x / radius, y / radius, z / radius);
    }

    /// <summary>The top half of a ball, open underneath.</summary>
    public Model Dome(float radius, float height, Color color) =>
        Add(color, surface => surface.Globe(radius, fromLatitude: 0)).Scale(1, height / radius, 1);

    public Model Cylinder(float radius, float height, Color color) => Cone(radius, radius, height, color);

    /// <summary>A cone, cut short when its top radius is not zero.</summary>
    public Model Cone(float bottomRadius, float topRadius, float height, Color color) =>
        Add(color, surface => surface.Lathe([(0, 0), (bottomRadius, 0), (topRadius, height), (0, height)], soft: false));

    /// <summary>A cylinder with a soft top edge: a cushion, a table top, a lid.</summary>
    public Model Puck(float radius, float height, Color color)
    {
        var edge = Math.Min(radius, height) * 0.45f;
        return Lathe(color, (0, 0), (radius, 0), (radius, height - edge), (radius - edge, height), (0, height));
    }

    /// <summary>A doughnut lying flat; the radius runs to the middle of its tube.</summary>
    public Model Ring(float radius, float tubeRadius, Color color) => Add(color, surface => surface.Ring(radius, tubeRadius));

    /// <summary>An upright pill, by its full height.</summary>
    public Model Capsule(float radius, float height, Color color) =>
        Add(color, surface => surface.Globe(radius, fromLatitude: -90, waist: Math.Max(0, height - 2 * radius)));

    public Model Rod(Vector3 from, Vector3 to, float radius, Color color) => Tube(radius, color, [from, to]);

    /// <summary>A pipe through the points, which may taper to <paramref name="endRadius"/>. See <see cref="Outlines.Curve"/>.</summary>
    public Model Tube(float radius, Color color, Vector3[] path, float? endRadius = null) =>
        Add(color, surface => surface.Tube(path, radius, endRadius ?? radius));

    /// <summary>An open trough whose bottom runs through the points.</summary>
    public Model Chute(float radius, Color color, Vector3[] path) => Add(color, surface => surface.Chute(path, radius));

    /// <summary>A profile spun about the upright axis. Go from the bottom outward, up the outside, then inward; gentle bends are smoothed.</summary>
    public Model Lathe(Color color, params (float Radius, float Y)[] profile) => Add(color, surface => surface.Lathe(profile, soft: true));

    /// <summary>An outline on the floor, raised to a height. It may be concave and run either way round.</summary>
    public Model Prism(float height, Color color, params (float X, float Z)[] outline) => Add(color, surface => surface.Prism(outline, height));

    /// <summary>An upright outline, as seen from -Z, given a thickness.</summary>
    public Model Plate(float thickness, Color color, params (float X, float Y)[] outline) =>
        Prism(thickness, color, outline).Change(piece => piece.Moved(Matrix4x4.CreateTranslation(0, -thickness / 2, 0) * Turning(-90, 0, 0)));

    /// <summary>A flat outline, seen only from above. Turn(-90, 0, 0) stands it up to face the camera, as for discs and quads.</summary>
    public Model Patch(Color color, params (float X, float Z)[] outline) => Add(color, surface => surface.Patch(outline));

    /// <summary>A flat circle, seen only from above; with a hole it is a painted ring.</summary>
    public Model Disc(float radius, Color color, float hole = 0) => Lathe(color, (radius, 0), (hole, 0));

    /// <summary>A flat rectangle, seen only from above: 2 triangles.</summary>
    public Model Quad(float width, float depth, Color color) => Patch(color, Outlines.Rectangle(width, depth));

    /// <summary>A creased leaf that arches along +Z and whose tip hangs <paramref name="droop"/> below its stalk.</summary>
    public Model Leaf(float length, float width, float droop, Color color) => Add(color, surface => surface.Leaf(length, width, droop));
}
