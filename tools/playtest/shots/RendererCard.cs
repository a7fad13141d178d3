/*
 * Builds a scene of flat coloured squares in which each square tests one rendering rule, and saves
 * it at once, after five seconds and without its roof. Positions, colours and camera height
 * together determine the expected pixels, so changing one of them changes what the tests must look
 * for.
 */
using Linervale.Content;

namespace Linervale.Playtest;

/// <summary>A scene in primary colours, seen from straight above, whose pixels the tests can predict.</summary>
public static class RendererCard
{
    public const float CameraHeight = 30;

    [Shot("renderer-card")]
    public static void Shoot(Studio studio)
    {
        Color red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1);
        Node roof = null!;
        studio.Load(root =>
        {
            // Slants the light by 45 degrees towards +X, so a point 4 units up, like the roof,
            // projects 4 units along the floor.
            Atmosphere.SunDirection = Vector3.Normalize(new(1, -1, 0));
            new Model().Quad(60, 60, Color.White).On(root, "Floor");
            Square(root, red, new(10, 0.1f, 0));
            // A negative X scale reverses the winding of the triangles, yet the square must still
            // show.
            Square(root, green, new(0, 0.1f, 8)).LocalScale = new(-1, 1, 1);
            // Scaled to nothing, so no blue may appear here.
            Square(root, blue, new(-10, 0.1f, 8)).LocalScale = Vector3.Zero;
            // The upper sheet is added before the lower red one, so a correct blend has to come
            // from depth and not from the order of adding.
            Square(root, blue, new(-10, 0.2f, 0), opacity: 0.5f);
            Square(root, red, new(-10, 0.1f, 0), opacity: 0.5f);
            roof = new Model().Quad(3, 3, blue).On(root, "Roof", new(0, 4, 0), material: new() { Shading = Shading.Unlit });
            root.AddScreen("Corner", 0).AddPicture(null, Pin.BottomLeft(60, 60), green);
        });
        studio.Look(Vector3.Zero, CameraHeight, pitch: 90);
        studio.Save("new");
        studio.Seconds(5);
        studio.Save("settled");
        roof.Active = false;
        studio.Save("roofless");
    }

    private static Node Square(Node root, Color color, Vector3 at, float opacity = 1) =>
        new Model().Quad(3, 3, color).On(root, "Square", at, material: new() { Color = Color.White.WithAlpha(opacity) });
}
