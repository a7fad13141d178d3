namespace Velmora.Engine;

/// <summary>Shows a flat ribbon, facing up, through points in the world. Its texture runs once along the whole length.</summary>
public sealed class LineView : Listed<LineView>
{
    public List<Vector3> Points { get; init; } = [];

    public float Width { get; set; } = 0.5f;

    public Material Material { get; init; } = new() { Shading = Shading.Unlit, CastsShadow = false };

    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < Points.Count; i++)
                length += Vector3.Distance(Points[i - 1], Points[i]);
            return length;
        }
    }
}
