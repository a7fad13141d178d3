namespace Linervale.Content;

public static partial class Props
{
    /// <summary>How far above an area's paving a rug or an inlay lies, and each of its layers above the last.</summary>
    public const float Layer = 0.008f;

    private const float AbovePaving = 0.02f;

    public static Model Rug(float width, float depth, Color color, Color edge, float corner = 0.6f) => new Model()
        .Patch(edge, Outlines.Rounded(width, depth, corner, 5)).At(0, AbovePaving, 0)
        .Patch(color, Outlines.Rounded(width - 0.3f, depth - 0.3f, corner - 0.15f, 5)).At(0, AbovePaving + Layer, 0);

    /// <summary>A chequered floor, centred on its origin. Both counts are even.</summary>
    public static Model Chequer(int columns, int rows, float tile, Color light, Color dark)
    {
        var pair = new Model().Quad(tile, tile, dark).Repeat(2, tile, 0, tile);
        return new Model()
            .Quad(columns * tile, rows * tile, light).At(0, AbovePaving, 0)
            .Add(pair).At(tile * (1 - columns) / 2, AbovePaving + Layer, tile * (1 - rows) / 2)
            .Repeat(columns / 2, 2 * tile, 0, 0).Repeat(rows / 2, 0, 0, 2 * tile);
    }

    /// <summary>Lays flat things that throw no shadow.</summary>
    public static Node Lay(this Model flooring, Node parent, string name, Vector3 at = default, Shading shading = Shading.Lit) =>
        flooring.On(parent, name, at, material: new() { Shading = shading, CastsShadow = false });
}
