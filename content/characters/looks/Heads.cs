using static Linervale.Content.Anatomy;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>Heads, around their middle and facing +Z. Hair and hats are made for a round head and take on its shape here.</summary>
internal static class Heads
{
    public const int Sides = 14;

    /// <summary>The eyes are a mesh of their own, level with the head's middle, so that squashing it closes them.</summary>
    public static Model Eyes { get; } = Shaped(new Model()
        .Add(OnFace(new Model().Dome(0.068f, 0.03f, Ink).Scale(1, 1, 1.4f).Disc(0.024f, White).At(0.018f, 0.033f, -0.035f), 22, 0))
        .MirrorX());

    public static Model Of(Look look)
    {
        var head = new Model()
            .Ball(HeadRadius, look.Skin).Sides(Sides)
            .Add(OnFace(new Model().Dome(0.1f, 0.09f, look.Skin).Sides(5), 88, -8)).MirrorX()
            .Add(OnFace(new Model().Dome(0.05f, 0.04f, Color.Lerp(look.Skin, Coral, 0.2f)).Sides(5), 0, -7))
            .Add(OnFace(new Model().Disc(0.075f, Color.Lerp(look.Skin, Coral, 0.45f)), 38, -15)).MirrorX()
            .Add(OnFace(new Model().Disc(0.115f, Wine).Arc(180).Sides(10).Quad(0.17f, 0.03f, White).At(0, 0.004f, 0.018f), 0, -17))
            .Add(look.Hair);
        if (look.Shades is { } frames)
            head.Add(Sunglasses(frames));
        if (look.Hat is { } hat)
            head.Add(hat);
        return Shaped(head);
    }

    public static Model WithEyes(Look look) => look.Shades is null ? Of(look).Add(Eyes) : Of(look);

    /// <summary>Lays a feature, made on the floor with its chin side toward +Z, on the head, so many degrees to the side and up.</summary>
    public static Model OnFace(Model feature, float aside, float up, float radius = HeadRadius - 0.004f) =>
        new Model().Add(new Model().Add(feature).At(0, 0, radius).Turn(90, 0, 0)).Turn(-up, aside, 0);

    private static Model Shaped(Model round) => new Model().Add(round).Scale(HeadShape.X, HeadShape.Y, HeadShape.Z);

    private static Model Sunglasses(Color frames)
    {
        var lens = new Model()
            .Patch(frames, Outlines.Rounded(0.33f, 0.25f, 0.09f, 2))
            .Patch(Ink, Outlines.Rounded(0.26f, 0.18f, 0.07f, 2)).At(0, 0.008f, 0)
            .Quad(0.03f, 0.12f, Steel).At(0.04f, 0.014f, 0).Turn(30);
        return new Model()
            .Add(OnFace(lens, 20, 3, HeadRadius + 0.025f)).MirrorX()
            .Lathe(frames, (0.515f, 0.04f), (0.51f, 0.09f)).Arc(180);
    }
}
