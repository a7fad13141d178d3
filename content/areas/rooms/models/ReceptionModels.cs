using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The furniture of the reception.</summary>
internal static class ReceptionModels
{
    /// <summary>How far behind the desk the wall of keys stands: so near that whoever is between them reaches the front guest.</summary>
    public const float KeyWall = 2.85f;

    public static Model Desk(Livery livery, RoomsDeck.Decor decor, float width)
    {
        var bell = new Model().Puck(0.2f, 0.05f, Ink).Dome(0.17f, 0.17f, Gold).At(0, 0.05f, 0).Ball(0.045f, Gold).At(0, 0.25f, 0);
        var ledger = new Model().Box(0.8f, 0.05f, 0.55f, Wine).Box(0.35f, 0.04f, 0.48f, Cream).At(0.19f, 0.05f, 0).MirrorX();
        var pigeonhole = new Model()
            .Quad(0.62f, 0.56f, DarkWood).Turn(-90, 0, 0)
            .Plate(0.03f, Gold, (-0.04f, -0.2f), (0.12f, -0.2f), (0.12f, -0.12f), (0.04f, -0.12f), (0.04f, 0.05f), (-0.04f, 0.05f)).At(0, 0, -0.03f)
            .Disc(0.12f, Gold, hole: 0.05f).Sides(6).At(0, 0.11f, -0.05f).Turn(-90, 0, 0);
        return new Model()
            .Add(Props.Counter(livery.Hull, width))
            .Add(bell).At(1.3f, Fit.Counter, -0.1f)
            .Add(ledger).At(-1.3f, Fit.Counter, 0).Turn(-12)
            .RoundedBox(width + 0.4f, 2.3f, 0.4f, Wood).At(0, 0, KeyWall)
            .Box(width + 0.5f, 0.7f, 0.5f, livery.Hull).At(0, 0, KeyWall)
            .Add(new Model().Add(pigeonhole).Repeat(6, 0.72f, 0, 0)).At(-1.8f, 1.12f, KeyWall - 0.21f).Repeat(2, 0, 0.68f, 0)
            .Add(Props.Topiary(decor.Lobby)).At(-2.9f, 0, 0);
    }

    /// <summary>A rug with a white round for the fountain at its origin.</summary>
    public static Model QueueCarpet(RoomsDeck.Decor decor) => new Model()
        .Patch(White, Outlines.Rounded(7.7f, 5.9f, 1)).At(-0.1f, 0.022f, -0.65f)
        .Patch(decor.Lobby.Lighter(0.12f), Outlines.Rounded(7.4f, 5.6f, 0.85f)).At(-0.1f, 0.028f, -0.65f)
        .Disc(1.6f, White).Sides(24).At(0, 0.036f, 0);

    public static Model Fountain(RoomsDeck.Decor decor) => new Model()
        .Lathe(White, (1.15f, 0), (1.3f, 0.45f), (1.2f, 0.56f), (1.05f, 0.4f)).Sides(16)
        .Ring(1.25f, 0.06f, Gold).Sides(16).At(0, 0.5f, 0)
        .Dome(0.45f, 0.35f, decor.Lobby).At(0, 0.4f, 0)
        .Add(Props.Dolphin(Gold)).At(-0.1f, 1.45f, 0).Scale(0.7f).Turn(-48, 90, 0)
        .Tube(0.05f, Glass, Outlines.Curve(new(0.65f, 2.2f, 0), new(1.1f, 2.5f, -0.1f), new(0.85f, 0.4f, -0.3f), 6), endRadius: 0.1f).Sides(5);

    /// <summary>Its origin is where the VIP stands; the carpet runs from there toward the camera.</summary>
    public static Model VipCarpet() => new Model()
        .Patch(Gold, Outlines.Rounded(2.7f, 4.7f, 0.6f)).At(0, 0.028f, -1.05f)
        .Patch(Wine, Outlines.Rounded(2.4f, 4.4f, 0.5f)).At(0, 0.036f, -1.05f)
        .Patch(Gold, Outlines.Star(0.85f)).At(0, 0.044f, 0);
}
