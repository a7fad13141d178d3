namespace Velmora.Engine;

/// <summary>Vector art: shapes painted in order on a transparent sheet. As in SVG, (0, 0) is the top left corner and Y points down.</summary>
public sealed record Drawing(float Width, float Height, IReadOnlyList<Figure> Figures);

/// <summary>One shape of a drawing: filled first, then stroked with round joins and caps.</summary>
/// <param name="Path">SVG path data, filled by the even-odd rule.</param>
public sealed record Figure(string Path)
{
    public Paint? Fill { get; init; }

    public Color? Stroke { get; init; }

    public float StrokeWidth { get; init; } = 1;

    /// <summary>Standard deviation of a Gaussian blur, for shadows and glows.</summary>
    public float Blur { get; init; }

    /// <summary>Moves the shape, with its stroke and blur, on the sheet.</summary>
    public Matrix3x2 Transform { get; init; } = Matrix3x2.Identity;
}

/// <summary>A fill that blends from the top of a shape's bounds to the bottom.</summary>
public readonly record struct Paint(Color Top, Color Bottom)
{
    public static implicit operator Paint(Color color) => new(color, color);
}
