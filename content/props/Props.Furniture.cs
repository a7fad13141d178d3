using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>
/// Furniture and dressing that several areas share, each standing on its origin. A seat's origin is its guest's point, and it faces +Z.
/// Add them to an area's one model: <c>model.Add(Props.Chair(Coral)).At(x, 0, z).Turn(180)</c>.
/// </summary>
public static partial class Props
{
    private const float TopThickness = 0.12f;

    public static Model Chair(Color cushion, Color? frame = null) => new Model()
        .Box(0.1f, Fit.Seat - 0.15f, 0.1f, frame ?? White).At(0.34f, 0, 0.3f).MirrorX()
        .Box(0.1f, 1.1f, 0.1f, frame ?? White).At(0.34f, 0, -Fit.Backrest - 0.08f).MirrorX()
        .RoundedBox(0.9f, 0.18f, 0.88f, cushion).At(0, Fit.Seat - 0.18f, -0.03f)
        .RoundedBox(0.9f, 0.5f, 0.18f, cushion).At(0, 0.82f, -Fit.Backrest - 0.08f);

    public static Model Stool(Color cushion, Color? frame = null) => new Model()
        .Lathe(frame ?? Silver, (0.32f, 0), (0.07f, 0.09f), (0.07f, Fit.Seat - 0.15f))
        .Puck(0.43f, 0.18f, cushion).At(0, Fit.Seat - 0.18f, 0);

    /// <summary>With one seat it is an armchair. Seats are 1.1 apart, centred on the origin.</summary>
    public static Model Sofa(Color cloth, int seats = 2)
    {
        const float SeatWidth = 1.1f;
        var width = seats * SeatWidth;
        return new Model()
            .Box(width, 0.36f, 0.9f, cloth.Shaded())
            .RoundedBox(SeatWidth, 0.26f, 0.9f, cloth.Lighter(0.18f), 0.1f).At((SeatWidth - width) / 2, Fit.Seat - 0.26f, 0.06f)
            .Repeat(seats, SeatWidth, 0, 0)
            .RoundedBox(width + 0.3f, 1.3f, 0.36f, cloth, 0.15f).At(0, 0, -Fit.Backrest - 0.18f)
            .RoundedBox(0.32f, 0.9f, 1.16f, cloth, 0.15f).At(width / 2 + 0.14f, 0, -0.06f).MirrorX();
    }

    /// <summary>Its chairs' points belong <c>radius + Fit.TableGap</c> from its middle.</summary>
    public static Model RoundTable(Color top, float radius = 0.95f, Color? frame = null) => new Model()
        .Lathe(frame ?? Silver, (0.45f, 0), (0.1f, 0.12f), (0.1f, Fit.Table - TopThickness))
        .Puck(radius, TopThickness, top).At(0, Fit.Table - TopThickness, 0);

    /// <summary>A desk or bar along X, panelled on both sides.</summary>
    public static Model Counter(Color front, float width = 4, float depth = 1.2f, Color? top = null)
    {
        var panels = Math.Max(1, (int)(width / 1.2f));
        var pitch = (width - 0.5f) / panels;
        return new Model()
            .Prism(0.14f, Gold, Outlines.Rounded(width - 0.12f, depth - 0.12f, 0.2f, 2))
            .Prism(Fit.Counter - 0.1f, front, Outlines.Rounded(width - 0.2f, depth - 0.2f, 0.18f, 2))
            .Quad(pitch - 0.2f, 0.52f, front.Lighter(0.22f)).At(pitch * (1 - panels) / 2, 0.54f, 0.085f - depth / 2).Turn(-90, 0, 0)
            .Repeat(panels, pitch, 0, 0).MirrorZ()
            .RoundedBox(width, 0.16f, depth, top ?? White).At(0, Fit.Counter - 0.16f, 0);
    }

    /// <summary>It lies behind its origin, as <see cref="Fit.BedGap"/> says, with its back raised at the far end.</summary>
    public static Model SunBed(Color cushion)
    {
        const float Flat = 1.6f;
        const float Back = Fit.BedLength - Flat;
        const float Recline = 32;
        var back = new Model()
            .RoundedBox(1.2f, 0.16f, Back + 0.1f, cushion).At(0, -0.16f, -Back / 2)
            .Quad(0.3f, Back - 0.1f, White).At(0, 0.008f, -Back / 2)
            .RoundedBox(0.8f, 0.14f, 0.4f, White).At(0, -0.02f, 0.25f - Back);
        var frame = new Model()
            .Box(1.3f, 0.1f, Fit.BedLength - 0.2f, White).At(0, Fit.SunBed - 0.25f, 0)
            .Box(0.12f, Fit.SunBed - 0.25f, 0.12f, White).At(0.56f, 0, 1.05f).MirrorX().MirrorZ();
        return new Model()
            .Add(frame).At(0, 0, 0.1f - Fit.BedGap - Fit.BedLength / 2)
            .RoundedBox(1.2f, 0.16f, Flat, cushion).At(0, Fit.SunBed - 0.16f, -Fit.BedGap - Flat / 2)
            .Quad(0.3f, Flat - 0.14f, White).At(0, Fit.SunBed + 0.008f, -Fit.BedGap - Flat / 2)
            .Add(back).At(0, Fit.SunBed, -Fit.BedGap - Flat).Turn(Recline, 0, 0);
    }

    /// <summary>A solid flight of steps that climbs toward +Z, centred on its origin.</summary>
    public static Model Steps(float width, float length, float height, int count, Color riser, Color tread)
    {
        var (steps, going) = (new Model(), length / count);
        for (var step = 0; step < count; step++)
        {
            // Walkers climb a flight as a slope, which passes through the middle of each tread.
            var (top, z) = (height * (step + 0.5f) / count, ((step + 0.5f) * going) - (length / 2));
            steps.Box(width, top, going, riser).At(0, 0, z).Quad(width - 0.2f, going * 0.7f, tread).At(0, top + 0.008f, z);
        }

        return steps;
    }

    public static Model Lamp(Color shade, float height = 2.4f) => new Model()
        .Lathe(Brass, (0.12f * height, 0), (0.045f, 0.1f), (0.045f, height * 0.8f))
        .Cone(0.2f + height * 0.11f, 0.1f + height * 0.07f, 0.2f + height * 0.13f, shade).At(0, height * 0.87f - 0.2f, 0)
        .Disc(0.06f + height * 0.06f, Lemon).At(0, height + 0.008f, 0);

    public static Model DeckLamp() => new Model()
        .Lathe(Navy, (0.26f, 0), (0.07f, 0.4f), (0.06f, 2.7f), (0.2f, 2.8f))
        .Ball(0.36f, Lemon.Lighter(0.4f)).At(0, 3.05f, 0)
        .Cone(0.12f, 0, 0.2f, Gold).At(0, 3.38f, 0);

    public static Model Parasol(Color cloth, float radius = 1.6f) => new Model()
        .Lathe(White, (0.35f, 0), (0.05f, 0.16f), (0.05f, 3.3f))
        .Lathe(cloth, (0, 3.2f), (radius, 2.75f), (radius, 2.9f), (radius * 0.6f, 3.3f), (0, 3.52f)).Striped(White, 12).Sides(12)
        .Ball(0.1f, Gold).At(0, 3.58f, 0);

    public static Model Bin() => new Model()
        .Cone(0.45f, 0.56f, 1.1f, Teal).Striped(Teal.Shaded(0.12f), 12)
        .Lathe(White, (0.6f, 1.05f), (0.62f, 1.2f), (0.44f, 1.26f), (0.42f, 1.14f))
        .Disc(0.45f, Ink).At(0, 1.15f, 0)
        .Plate(0.04f, White, (-0.13f, 0), (0.13f, 0), (0.18f, 0.34f), (-0.18f, 0.34f)).At(0, 0.35f, -0.5f).Turn(-6, 0, 0)
        .Box(0.44f, 0.06f, 0.04f, White).At(0, 0.73f, -0.54f);
}
