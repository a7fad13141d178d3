using static Linervale.Content.Sketch;

namespace Linervale.Content;

/// <summary>Backgrounds that stretch to any size and keep their corners, and the plain round shapes.</summary>
public static class Panels
{
    private const float ShadowRoom = 16;
    private const float Middle = 4;
    private const float LipHeight = 6;

    private static readonly Color Shadow = Palette.Navy.WithAlpha(0.3f);
    private static readonly Dictionary<(string Kind, Color Color, float Radius), Sprite> Made = [];

    public static Sprite Disc { get; } = Icon(Flat(Circle(50, 50, 49), Color.White));

    /// <summary>A white ring to be tinted and filled.</summary>
    public static Sprite Ring { get; } = Icon(Line(Circle(50, 50, 43.5f), Color.White, 11));

    /// <summary>A white disc that fades away toward its edge.</summary>
    public static Sprite Glow { get; } = Icon(Flat(Circle(50, 50, 27), Color.White) with { Blur = 9 });

    /// <summary>White, to be tinted.</summary>
    public static Sprite Round(float radius) => Sliced(nameof(Round), Color.White, radius, 1, body => [Flat(body.Path(), Color.White)]);

    /// <summary>A white outline, to be tinted.</summary>
    public static Sprite Frame(float radius) => Sliced(nameof(Frame), Color.White, radius, 4, body => [Line(body.Path(), Color.White, 5)]);

    /// <summary>White with a soft shadow.</summary>
    public static Sprite Card(float radius) =>
        Sliced(nameof(Card), Color.White, radius, ShadowRoom, body => [body.Shade(), Flat(body.Path(), Color.White)]);

    /// <summary>A button's face, standing on a darker lip.</summary>
    public static Sprite Raised(Color color, float radius) => Sliced(nameof(Raised), color, radius, ShadowRoom, body =>
    [
        body.Shade(),
        Flat(body.Path(), Color.Lerp(color, Palette.Navy, 0.28f)),
        Flat(body.Path(shorter: LipHeight), new Paint(color.Lighter(0.16f), color)),
    ]);

    /// <summary>The filling of a bar.</summary>
    public static Sprite Glossy(Color color, float radius) =>
        Sliced(nameof(Glossy), color, radius, 1, body => [Flat(body.Path(), new Paint(color.Lighter(0.4f), color))]);

    /// <summary>A blend from top to bottom, for skies and seas.</summary>
    public static Sprite Blend(Color top, Color bottom)
    {
        const int steps = 128;
        return new Sprite(new Texture(1, steps, texture =>
        {
            for (var y = 0; y < steps; y++)
                texture[0, y] = Color.Lerp(top, bottom, (float)y / steps);
        }));
    }

    private static Sprite Sliced(string kind, Color color, float radius, float bleed, Func<Body, Figure[]> draw)
    {
        if (Made.TryGetValue((kind, color, radius), out var sprite))
            return sprite;

        // A shadow and a lip shift the lower corners, so those sprites keep a little more of their edge.
        var corner = bleed >= ShadowRoom ? radius + LipHeight : radius;
        var body = new Body(bleed, (corner * 2) + Middle, radius);
        var side = body.Side + (bleed * 2);
        return Made[(kind, color, radius)] = new Sprite(new Drawing(side, side, draw(body))) { Border = corner + bleed, Bleed = bleed };
    }

    private readonly record struct Body(float Inset, float Side, float Radius)
    {
        public string Path(float shorter = 0) => Rounded(Inset, Inset, Side, Side - shorter, Radius);

        public Figure Shade() => Flat(Rounded(Inset, Inset + 4, Side, Side, Radius), Shadow) with { Blur = 4 };
    }
}
