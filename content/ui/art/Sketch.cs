namespace Linervale.Content;

/// <summary>Paths and figures for vector art. Icons are drawn on a sheet of 100 by 100, Y down, with a navy outline.</summary>
public static class Sketch
{
    private const float IconSide = 100;
    private const float OutlineWidth = 6;

    public static Sprite Icon(params Figure[] figures) => new(new Drawing(IconSide, IconSide, figures));

    /// <summary>A shape with the outline, a little lighter at the top.</summary>
    public static Figure Solid(string path, Color color) =>
        new(path) { Fill = new Paint(color.Lighter(0.22f), color), Stroke = Palette.Navy, StrokeWidth = OutlineWidth };

    public static Figure Flat(string path, Paint fill) => new(path) { Fill = fill };

    public static Figure Line(string path, Color color, float width = OutlineWidth) => new(path) { Stroke = color, StrokeWidth = width };

    /// <summary>A thick line with the outline around it.</summary>
    public static Figure[] Piped(string path, Color color, float width) =>
        [Line(path, Palette.Navy, width + (OutlineWidth * 1.7f)), Line(path, color, width)];

    /// <summary>The figures turned clockwise about the middle of an icon.</summary>
    public static Figure[] Turned(float degrees, params Figure[] figures) =>
        Moved(Matrix3x2.CreateRotation(degrees * Maths.RadiansPerDegree, new Vector2(IconSide / 2)), figures);

    /// <summary>The figures scaled from the sheet's corner, then shifted.</summary>
    public static Figure[] Placed(float x, float y, float scale, params IEnumerable<Figure> figures) =>
        Moved(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(x, y), figures);

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float across, float down) =>
        $"M{x - across} {y}A{across} {down} 0 1 0 {x + across} {y}A{across} {down} 0 1 0 {x - across} {y}Z";

    public static string Rounded(float x, float y, float width, float height, float radius)
    {
        var (right, bottom, arc) = (x + width, y + height, $"A{radius} {radius} 0 0 1 ");
        return $"M{x + radius} {y}H{right - radius}{arc}{right} {y + radius}V{bottom - radius}{arc}{right - radius} {bottom}"
            + $"H{x + radius}{arc}{x} {bottom - radius}V{y + radius}{arc}{x + radius} {y}Z";
    }

    /// <summary>A closed line whose corners take the radii in turn, from straight up: a star, a cog, a burst.</summary>
    public static string Rosette(float x, float y, int repeats, params float[] radii)
    {
        var count = repeats * radii.Length;
        var corners = Enumerable.Range(0, count).Select(i =>
        {
            var (sin, cos) = float.SinCosPi(2f * i / count);
            return $"{x + (radii[i % radii.Length] * sin):0.##} {y - (radii[i % radii.Length] * cos):0.##}";
        });
        return $"M{string.Join('L', corners)}Z";
    }

    private static Figure[] Moved(Matrix3x2 by, IEnumerable<Figure> figures) =>
        [.. figures.Select(figure => figure with { Transform = figure.Transform * by })];
}
