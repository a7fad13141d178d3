/*
 * Turns triangles, already placed in sample coordinates, into packed pixels. The order of calls
 * matters: Triangle for the whole model, then Outline, then CopyTo. Triangle keeps the nearest
 * surface at each sample, its lit colour in _colors and its depth in _depths. Those depths double
 * as the mask of painted samples that Outline follows, and CopyTo averages each block of samples
 * into one pixel.
 */
namespace Linervale.Content;

/// <summary>A small software rasteriser for portraits. It paints several samples to a pixel, which smooths the edges.</summary>
internal sealed class Easel
{
    private const int Samples = 3;
    private const float Unpainted = float.MaxValue;

    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.45f, 0.7f, -0.6f));
    private static readonly Vector3 Glint = Vector3.Normalize(ToLight - Vector3.UnitZ);
    private static readonly Vector3 Shade = new(0.62f, 0.64f, 0.76f);
    private static readonly Vector3 Sunlight = new(1.06f, 1.04f, 1);

    private readonly int _size;
    private readonly Vector4[] _colors;
    private readonly float[] _depths;

    public Easel(int size)
    {
        _size = size;
        _colors = new Vector4[Side * Side];
        _depths = new float[Side * Side];
        Array.Fill(_depths, Unpainted);
    }

    /// <summary>The width and height in samples.</summary>
    public int Side => _size * Samples;

    public void Triangle(Corner a, Corner b, Corner c, Color color)
    {
        // Twice the signed area: a triangle wound the other way is negative and an edge-on one
        // zero, so neither reaches the division below.
        var area = Area(a.Point, b.Point, c.Point);
        if (area <= 0)
            return;

        var low = Vector3.Max(Vector3.Min(a.Point, Vector3.Min(b.Point, c.Point)), Vector3.Zero);
        var high = Vector3.Min(Vector3.Max(a.Point, Vector3.Max(b.Point, c.Point)), new Vector3(Side - 1));
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var sample = new Vector3(x + 0.5f, y + 0.5f, 0);
                // Each corner's share is the area opposite it over the whole. They sum to 1, are
                // (1, 0, 0) at corner a, and one turns negative outside the triangle.
                var share = new Vector3(Area(b.Point, c.Point, sample), Area(c.Point, a.Point, sample), Area(a.Point, b.Point, sample)) / area;
                var depth = Vector3.Dot(share, new Vector3(a.Point.Z, b.Point.Z, c.Point.Z));
                // Smaller depth is nearer; at equal depth the later triangle wins.
                if (share.X < 0 || share.Y < 0 || share.Z < 0 || depth > _depths[y * Side + x])
                    continue;

                _depths[y * Side + x] = depth;
                _colors[y * Side + x] = Lit(color, Vector3.Normalize(a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z));
            }
        }
    }

    /// <summary>Draws a line around everything painted so far, by dabbing a round brush behind each sample on its edge.</summary>
    public void Outline(float width, Color color)
    {
        // Dab reaches this far each way, so the margin keeps it inside the arrays: a width of
        // 10.75 leaves 10 samples.
        var reach = (int)width;
        for (var y = reach; y < Side - reach; y++)
        {
            for (var x = reach; x < Side - reach; x++)
            {
                var i = y * Side + x;
                if (IsPainted(i) && !(IsPainted(i - 1) && IsPainted(i + 1) && IsPainted(i - Side) && IsPainted(i + Side)))
                    Dab(i, width, color.Vector);
            }
        }
    }

    public void CopyTo(uint[] pixels)
    {
        for (var pixel = 0; pixel < _size * _size; pixel++)
        {
            // With a size of 128, pixel 130 is row 1, column 2, and its block starts at (384 + 2)
            // * 3 = 1158: sample row 3, column 6.
            var first = (pixel / _size * Side + pixel % _size) * Samples;
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Samples * Samples; sample++)
                sum += _colors[first + sample / Samples * Side + sample % Samples];

            // Clear pixels take the outline's colour, so that scaling the picture leaves no fringe.
            var color = sum.W > 0 ? Color.From(sum / sum.W) : Palette.Navy;
            // With opaque paint, W counts the covered samples: 6 of 9 give two thirds opacity,
            // while the colour is averaged over those 6 alone.
            pixels[pixel] = color.WithAlpha(sum.W / (Samples * Samples)).Packed;
        }
    }

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector4 Lit(Color color, Vector3 normal)
    {
        // Light wraps round the form: full from a dot product of about 0.81, 0.35 of the way at a
        // right angle, none below about -0.44.
        var light = Vector3.Lerp(Shade, Sunlight, Math.Clamp(Vector3.Dot(normal, ToLight) * 0.8f + 0.35f, 0, 1));
        var glint = 0.16f * MathF.Pow(Math.Max(0, Vector3.Dot(normal, Glint)), 40);
        return new Vector4(Vector3.Min(new Vector3(color.R, color.G, color.B) * light + new Vector3(glint), Vector3.One), 1);
    }

    /// <summary>
    /// Dab leaves depths alone, so the outline still counts as unpainted and cannot grow from
    /// itself during the scan.
    /// </summary>
    private bool IsPainted(int sample) => _depths[sample] != Unpainted;

    private void Dab(int centre, float radius, Vector4 color)
    {
        for (var y = -(int)radius; y <= radius; y++)
        {
            // Half the disc's width at this row: radius 10.75 and y 10 give 3.
            var reach = (int)MathF.Sqrt(radius * radius - y * y);
            for (var sample = centre + y * Side - reach; sample <= centre + y * Side + reach; sample++)
            {
                if (!IsPainted(sample))
                    _colors[sample] = color;
            }
        }
    }

    /// <summary>A corner of a triangle: its place in samples (Z is depth) and its normal as the viewer sees it.</summary>
    public readonly record struct Corner(Vector3 Point, Vector3 Normal);
}
