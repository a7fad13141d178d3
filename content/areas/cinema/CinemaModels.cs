/*
 * Builds the cinema's scenery, and supplies the seat rows, counter and icon for callers to place.
 * AddStage and AddDressing attach nodes to the parent they are given, while Row, TicketCounter and
 * SeatIcon only give back a model. Seats draws the seating for both Row and SeatIcon, so its pitch
 * and armrests have to agree with the public row constants. The stage takes its height from
 * Film.Height and ends by handing a child node to Film.Show, whose picture relies on the curtains
 * to cover the sides of the screen.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The cinema's stage, seats and foyer.</summary>
internal static class CinemaModels
{
    public const int SeatsInRow = 5;
    public const float SeatPitch = 1.5f;
    /// <summary>
    /// The outermost armrests centre on the ends of the row, so half of a 0.3 wide gold cap
    /// overhangs at each end: 5 * 1.5 + 0.3 = 7.8.
    /// </summary>
    public const float RowWidth = (SeatsInRow * SeatPitch) + 0.3f;
    public const float CounterWidth = 2.8f;

    public static readonly Color Midnight = Color.Hex(0x46408C);

    private const float StageWidth = 9.4f;
    private const float StageHeight = 0.6f;
    private const float CurtainTop = StageHeight + Film.Height + 0.1f;

    public static Model SeatIcon { get; } = new Model().Add(Seats(Red, 2)).Turn(180);

    public static Model Row(Color plush) => Seats(plush, SeatsInRow);

    public static Model TicketCounter(Color plush) => Props.Counter(plush, CounterWidth, 1.1f, Cream)
        .Add(Goods.Till).At(-0.9f, Fit.Counter, 0)
        .Cylinder(0.3f, 0.26f, Gold).At(0.95f, Fit.Counter, 0.1f)
        .Cylinder(0.12f, 0.28f, plush).At(0.95f, Fit.Counter, 0.1f)
        .Add(Goods.Ticket).Scale(0.7f).Turn(90, 20, 0).At(0.2f, Fit.Counter + 0.03f, -0.25f);

    /// <summary>The screen between its curtains, under a canopy of bulbs that carries the name.</summary>
    public static void AddStage(Node stage, Color plush)
    {
        // Four folds stand 0.36 apart, alternately plain and shaded. Placed from x = 3.35, they
        // cover about 3.1 to 4.7 on each side, and so the edge of a screen that reaches 4. The
        // film's cloud jumps from one side to the other there, and a narrower curtain would show
        // it.
        var curtain = new Model()
            .Cone(0.22f, 0.26f, Film.Height + 0.1f, plush).Sides(6).Repeat(2, 0.72f, 0, 0)
            .Cone(0.22f, 0.26f, Film.Height + 0.1f, plush.Shaded(0.15f)).Sides(6).At(0.36f, 0, 0.04f).Repeat(2, 0.72f, 0, 0)
            .RoundedBox(1.56f, 0.14f, 0.56f, Gold).At(0.54f, 1.1f, 0);
        new Model()
            .RoundedBox(StageWidth, StageHeight, 1.7f, DarkWood).At(0, 0, -0.15f)
            .Box(StageWidth + 0.04f, 0.1f, 1.74f, Gold).At(0, StageHeight - 0.2f, -0.15f)
            .Box(StageWidth - 0.1f, CurtainTop, 0.4f, Navy).At(0, 0, 0.45f)
            .Add(curtain).At((StageWidth / 2) - 1.35f, StageHeight, -0.2f).MirrorX()
            .RoundedBox(StageWidth + 0.1f, 0.5f, 0.75f, plush.Shaded(0.15f)).At(0, CurtainTop - 0.1f, 0.3f)
            .Ball(0.13f, Lemon).Sides(6).At(-4.4f, CurtainTop + 0.16f, -0.1f).Repeat(17, 0.55f, 0, 0)
            .Dome(0.16f, 0.16f, Lemon).Sides(6).At(-3, StageHeight, -0.8f).Repeat(7, 1, 0, 0)
            .On(stage, "Proscenium")
            .Solid(StageWidth, 1.7f, new(0, 0, -0.15f));
        stage.AddNameBoard(new(0, CurtainTop + 0.95f, 0.1f), "CINEMA", plush, width: 5, height: 1.2f, Pictures.Of(Canvas_Images.MovieTicket));
        // The Navy backdrop has its face at z = 0.25, so 0.22 holds the screen just in front of it
        // and behind the curtains.
        Film.Show(stage.Child("Screen", new(0, StageHeight, 0.22f)));
    }

    /// <summary>A carpet under the line, a pad under each row, posters along the rail and an old projector by the door.</summary>
    public static void AddDressing(Node inside, Color plush, float lineZ, IEnumerable<Vector3> rows)
    {
        var carpet = new Model()
            .Quad(6.4f, 2, Gold).At(-8.7f, 0.036f, lineZ)
            .Quad(6.4f, 1.7f, plush).At(-8.7f, 0.044f, lineZ)
            .Patch(Gold, Outlines.Star(0.42f)).At(-11.2f, 0.052f, lineZ).Repeat(4, 1.55f, 0, 0);
        var pad = new Model()
            .Patch(Midnight.Lighter(0.12f), Outlines.Rounded(RowWidth + 0.4f, 1.7f, 0.4f, 2))
            .Patch(Gold, Outlines.Star(0.36f)).Turn(20).At((RowWidth / 2) + 0.9f, 0, 0).MirrorX();
        // The pads join the carpet's model before it is placed, so they share its node and
        // material. A row's own height is replaced by 0.02, which keeps the pads below the
        // carpet's layers at 0.036 to 0.052.
        foreach (var row in rows)
            carpet.Add(pad).At(row with { Y = 0.02f });
        carpet.On(inside, "Carpet", material: new() { Shading = Shading.Carpet, CastsShadow = false });

        Props.Palm(pot: Gold).On(inside, "Palm", new(-14.7f, 0, 15.7f)).Solid(1, 1);
        Props.Fern(Gold).On(inside, "Fern", new(-3.2f, 0, 16)).Solid(0.8f, 0.8f);
        Projector().On(inside, "Projector", new(-14.5f, 0, 1.3f), yaw: 75).Solid(1, 1.2f);
        AddPoster(inside, 13, Sky, new Model().Add(Props.Dolphin()).Scale(0.34f).Turn(-30, 90, 0));
        AddPoster(inside, 10, Pink, new Model().Plate(0.06f, Lemon, Outlines.Star(0.5f)));
    }

    private static Model Seats(Color plush, int count)
    {
        var seat = new Model()
            .Box(1.1f, Fit.Seat - 0.2f, 0.7f, Ink)
            .RoundedBox(1.16f, 0.26f, 0.9f, plush.Lighter(0.15f), 0.1f).At(0, Fit.Seat - 0.26f, 0.04f)
            .RoundedBox(1.26f, 1.15f, 0.28f, plush, 0.14f).At(0, 0.2f, -Fit.Backrest - 0.14f)
            .Plate(0.03f, Gold, Outlines.Star(0.2f)).At(0, 0.9f, -Fit.Backrest - 0.29f);
        var arm = new Model()
            .Box(0.24f, 0.8f, 0.95f, plush.Shaded(0.3f)).At(0, 0, -0.1f)
            .Box(0.3f, 0.08f, 1, Gold).At(0, 0.8f, -0.1f);
        // Seats centre on zero with an arm between neighbours and at both ends, hence one more arm
        // than seats: five seats run from x = -3 to 3, and six arms from -3.75 to 3.75.
        return new Model()
            .Add(seat).At(SeatPitch * (1 - count) / 2, 0, 0).Repeat(count, SeatPitch, 0, 0)
            .Add(arm).At(-SeatPitch * count / 2, 0, 0).Repeat(count + 1, SeatPitch, 0, 0);
    }

    private static Model Projector()
    {
        var reel = new Model()
            .Cylinder(0.4f, 0.12f, Silver).Sides(12)
            .Cylinder(0.1f, 0.16f, Slate).Sides(6).At(0, -0.02f, 0.22f).Around(4);
        // The body ends at 1.25 + 0.62 = 1.87, so reels of radius 0.4 centred at 2.2 sink 0.07
        // into it and do not float.
        return new Model()
            .Rod(new(0, 1.3f, 0), new(0, 0, -0.6f), 0.06f, Wood).Sides(4).Around(3)
            .RoundedBox(0.7f, 0.62f, 1.15f, Teal, 0.1f).At(0, 1.25f, 0)
            .Cone(0.16f, 0.3f, 0.45f, Gold).Turn(90, 0, 0).At(0, 1.56f, 0.55f)
            .Add(reel).Turn(0, 0, 90).At(0.06f, 2.2f, -0.42f).Repeat(2, 0, 0, 0.84f);
    }

    /// <summary>
    /// Each smaller plate is 0.04 thicker than the one around it, so it shows through instead of
    /// sharing a face with it.
    /// </summary>
    private static void AddPoster(Node inside, float z, Color ground, Model star) => new Model()
        .Box(0.1f, 0.7f, 0.1f, Gold).At(0.4f, 0, 0).MirrorX()
        .Plate(0.14f, Gold, Outlines.Rounded(1.4f, 1.9f, 0.12f, 2)).At(0, 1.55f, 0)
        .Plate(0.18f, ground, Outlines.Rectangle(1.16f, 1.66f)).At(0, 1.55f, 0)
        .Plate(0.22f, Navy, Outlines.Rectangle(0.9f, 0.16f)).At(0, 0.95f, 0)
        .Add(star).At(0, 1.7f, -0.12f)
        .On(inside, "Poster", new(-14.8f, 0, z), yaw: -30)
        .Solid(1.4f, 0.3f);
}
