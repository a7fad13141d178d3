namespace Linervale.Content;

/// <summary>Paints a model as a smooth, outlined icon, so that a bubble or a sign shows the very thing that it asks for.</summary>
public static class Portrait
{
    private const float Smoothness = 2;
    private const float OutlineShare = 0.028f;

    private static readonly Dictionary<(Model, float, float, int), Texture> Painted = [];

    /// <summary>
    /// The model seen from -Z, <paramref name="pitch"/> degrees above it, after turning it by <paramref name="yaw"/>; it fills the square.
    /// The picture is painted when it is first drawn, and once for each model: keep the model in a static field.
    /// </summary>
    public static Texture Of(Model model, float yaw = 25, float pitch = 28, int size = 128)
    {
        var key = (model, yaw, pitch, size);
        if (!Painted.TryGetValue(key, out var texture))
            Painted[key] = texture = new Texture(size, size, blank => Paint(blank, model.Build(Smoothness), yaw, pitch));
        return texture;
    }

    private static void Paint(Texture picture, Mesh mesh, float yaw, float pitch)
    {
        var view = Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix4x4.CreateRotationX(float.DegreesToRadians(-pitch));
        var points = mesh.Positions.Select(position => Vector3.Transform(position, view)).ToList();
        var low = points.Aggregate(Vector3.Min);
        var high = points.Aggregate(Vector3.Max);
        var easel = new Easel(picture.Width);
        var outline = easel.Side * OutlineShare;
        var zoom = (easel.Side - 4 * outline) / Math.Max(high.X - low.X, high.Y - low.Y);

        for (var i = 0; i < mesh.Indices.Length; i += 3)
            easel.Triangle(Corner(i), Corner(i + 1), Corner(i + 2), Color.Unpack(mesh.Colors[mesh.Indices[i]]));
        easel.Outline(outline, Palette.Navy);
        easel.CopyTo(picture.Pixels);

        Easel.Corner Corner(int i)
        {
            var vertex = mesh.Indices[i];
            var point = (points[vertex] - (low + high) / 2) * zoom;
            var onPicture = new Vector3(easel.Side / 2f + point.X, easel.Side / 2f - point.Y, point.Z);
            return new Easel.Corner(onPicture, Vector3.TransformNormal(mesh.Normals[vertex], view));
        }
    }
}
