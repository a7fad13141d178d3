/*
 * Builds the table, its layout and its moving pieces, and the animation graphs that pose them.
 * AddRoulette and AddBlackJack put the pieces on a table and pass them to Animate, which sets the
 * joint order that the posers index by number. A graph has three states: a looping round, "Used"
 * with the mess showing, and "Tidy" with it gone. In a round, Stake handles joints 0 and 1 and
 * returns the progress that SpinWheel or Deal turns into movement.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The casino's tables and the rounds played on them. Joint 0 of a game is the mess left after it and joint 1 the stakes.</summary>
internal static class GamingTableModels
{
    public const float Side = 3.1f;

    /// <summary>
    /// Thin layers are kept apart by small heights: gold rim at Felt - 0.004, felt at Felt, printed
    /// layout from Felt + 0.004 up.
    /// </summary>
    private const float Felt = Fit.Table + 0.008f;
    private const float WheelRadius = 0.72f;
    /// <summary>
    /// Two cards for each of four hands make eight card joints; Deal takes its count from
    /// CardSpots, so it follows a change here.
    /// </summary>
    private const int CardsEach = 2;

    /// <summary>The share of a round in which the stakes are laid. After the last round, the guests rise within it.</summary>
    private const float Staking = 0.25f;

    /// <summary>
    /// The wide spacing is the table's side plus a gap at both ends, so a stool stands one TableGap
    /// outside the edge. GamingTables puts the seats on these same spots.
    /// </summary>
    public static readonly Vector3[] Stools = [.. Shelving.Grid(Vector3.Zero, 2, 2, Side + (2 * Fit.TableGap), 1.6f)];

    private static readonly Vector3 WheelHub = new(0, Felt, 0.42f);
    private static readonly Vector3 Shoe = new(0.75f, Felt + 0.2f, 1.05f);

    /// <summary>Where each card comes to lie, in the order of dealing.</summary>
    private static readonly Vector3[] CardSpots =
    [
        .. from card in Enumerable.Range(0, CardsEach)
           from hand in Shelving.Grid(new(0, Felt, -0.15f), 2, 2, 1.3f, 1)
           select hand + new Vector3(0.22f * (card - 0.5f), 0.012f * (card + 1), -0.06f * card),
    ];

    private static readonly Model Bowl = new Model()
        .Lathe(DarkWood, (WheelRadius + 0.24f, 0), (WheelRadius + 0.26f, 0.2f), (WheelRadius + 0.16f, 0.22f))
        .Lathe(Straw, (WheelRadius + 0.16f, 0.22f), (WheelRadius, 0.1f));

    private static readonly Model Wheel = new Model()
        .Lathe(Red, (WheelRadius, 0.1f), (0.4f, 0.12f)).Striped(Ink, 18).Sides(18)
        .Lathe(Gold, (0.4f, 0.12f), (0.08f, 0.22f), (0.05f, 0.4f), (0, 0.44f)).Sides(9)
        .Box(0.62f, 0.05f, 0.06f, White).At(0, 0.3f, 0).Around(4);

    /// <summary>
    /// One stack mirrored twice gives four, in a single model, so that one joint raises them
    /// together. The stacks start at y = 0 and therefore grow up from the felt.
    /// </summary>
    private static readonly Model Stakes = new Model().Add(Goods.CasinoChip).Scale(0.55f, 1.6f, 0.55f).At(1.15f, 0, 0.95f).MirrorX().MirrorZ();

    private static readonly Model Mess = new Model()
        .Disc(0.34f, Coffee.Lighter(0.2f)).Scale(1.4f, 1, 1).At(-0.7f, 0.02f, -0.85f)
        .Add(Goods.Of(Game.Pickable_Objects.Cocktail)).Turn(0, 30, 80).At(-0.2f, 0.2f, -1)
        .Add(Goods.CasinoChip).Scale(0.6f).At(0.5f, 0.02f, -1.1f).Repeat(3, 0.3f, 0.01f, 0.3f)
        .Add(Card(Red, CasinoModels.Heart)).Turn(50).At(-1.1f, 0.03f, 0.9f)
        .Ball(0.16f, White).Sides(5).At(1.1f, 0.14f, 0.9f)
        .Ball(0.14f, Silver).Sides(5).At(-1.15f, 0.12f, -0.25f);

    /// <summary>
    /// Static fields are set from top to bottom, so Deck has to stay above Cards, which reads it.
    /// </summary>
    private static readonly Model[] Deck = [Card(Red, CasinoModels.Heart), Card(Ink, CasinoModels.Diamond), Card(Red, CasinoModels.Diamond)];

    /// <summary>
    /// kept is 1 because the wheel, the first piece, stays on the table between games while the
    /// ball goes.
    /// </summary>
    private static readonly AnimationGraph Roulette = Rounds("RoulettePlay", 6, static (joints, t, _) => SpinWheel(joints, t), kept: 1);
    /// <summary>
    /// kept is 0, so the cards all vanish when a round is over.
    /// </summary>
    private static readonly AnimationGraph BlackJack = Rounds("BlackJackPlay", 4.5f, static (joints, t, _) => Deal(joints, t), kept: 0);

    public static Model WheelIcon { get; } = new Model().Add(Bowl).Add(Wheel);

    public static Model Cards { get; } = new Model().Add(Deck[1]).Turn(-18).At(-0.16f, 0, 0).Add(Deck[0]).Turn(14).At(0.16f, 0.02f, 0);

    public static Model Table(Color felt)
    {
        var table = new Model()
            .Prism(Fit.Table - 0.2f, Ink.Lighter(0.12f), Outlines.Rounded(Side - 0.9f, Side - 0.9f, 0.5f))
            .Prism(0.2f, DarkWood, Outlines.Rounded(Side, Side, 0.7f)).At(0, Fit.Table - 0.2f, 0)
            .Patch(Gold, Outlines.Rounded(Side - 0.26f, Side - 0.26f, 0.58f)).At(0, Felt - 0.004f, 0)
            .Patch(felt, Outlines.Rounded(Side - 0.36f, Side - 0.36f, 0.54f)).At(0, Felt, 0);
        // The stools belong to the table's one mesh; they are only drawn here and are not seats.
        foreach (var place in Stools)
            table.Add(Props.Stool(felt, Gold)).At(place);
        return table;
    }

    public static Animator AddRoulette(Node table)
    {
        // Red and Ink make a chequered field of six columns and two rows, 0.31 apart. The second
        // red row shifts right by 0.31 and the second black row left, so the colours fill each
        // other's gaps.
        new Model()
            .Add(Bowl).At(WheelHub)
            .Quad(1.9f, 0.66f, White).At(0, Felt + 0.004f, -0.95f)
            .Quad(0.27f, 0.28f, Red).At(-0.775f, Felt + 0.01f, -0.8f).Repeat(3, 0.62f, 0, 0).Repeat(2, 0.31f, 0, -0.31f)
            .Quad(0.27f, 0.28f, Ink).At(-0.465f, Felt + 0.01f, -0.8f).Repeat(3, 0.62f, 0, 0).Repeat(2, -0.31f, 0, -0.31f)
            .On(table, "Layout");
        // The wheel must come before the ball: SpinWheel turns joint 2 and moves joint 3.
        return Animate(table, Roulette, Wheel.On(table, "Wheel", WheelHub), new Model().Ball(0.09f, White).On(table, "Ball", WheelHub));
    }

    public static Animator AddBlackJack(Node table)
    {
        new Model()
            .Disc(1.05f, Lemon, hole: 1).Arc(150).Turn(180).At(0, Felt + 0.004f, 1.2f)
            .Patch(Blue.Lighter(0.3f), Outlines.Rounded(0.8f, 0.8f, 0.15f, 1)).At(0.65f, Felt + 0.004f, -0.68f).MirrorX()
            .RoundedBox(0.55f, 0.24f, 0.6f, Wine).At(Shoe with { Y = Felt })
            .Add(Cards).At(0, Felt + 0.01f, 0.9f)
            .On(table, "Layout");
        // Card nodes stand where the cards end up, so a zero offset means dealt. Faces repeat by
        // index: cards 0, 3 and 6 are red hearts.
        return Animate(table, BlackJack, [.. CardSpots.Select((spot, i) => Deck[i % Deck.Length].On(table, "Card", spot))]);
    }

    // The table switches its animator off once it is clean, seen or not, so the last pose must already stand.
    private static Animator Animate(Node table, AnimationGraph game, params Node[] pieces)
    {
        var felt = new Vector3(0, Felt, 0);
        // The posers rely on this order: mess 0, stakes 1, the game's own pieces from 2.
        Node[] joints = [Mess.On(table, "Mess", felt), Stakes.On(table, "Stakes", felt), .. pieces];
        return table.Add(new Animator(game) { Joints = joints, IsAlwaysPosed = true });
    }

    /// <summary>A game of looping rounds, of whose own pieces the first <paramref name="kept"/> stay on the table between games.</summary>
    private static AnimationGraph Rounds(string state, float seconds, Poser round, int kept) => new AnimationGraph(
            new Clip("Tidy") { Pose = (joints, _, _) => Clear(joints, kept).Scale = Vector3.Zero },
            new Clip("Used") { Pose = (joints, _, _) => Clear(joints, kept) },
            new Clip(state, seconds) { Loops = true, Pose = round, Events = [new(0.99f, "endGame")] })
        .OnTrigger("Dirty", "Used")
        .OnTrigger("Clean", "Tidy");

    /// <summary>Takes the stakes and the loose pieces off the table, and gives the mess.</summary>
    private static ref JointPose Clear(Span<JointPose> joints, int kept)
    {
        // Pieces start at joint 2, so with kept = 1 the loop begins at joint 3, the ball.
        joints[1].Scale = Vector3.Zero;
        foreach (ref var piece in joints[(2 + kept)..])
            piece.Scale = Vector3.Zero;
        // Returned by reference so that "Tidy" can shrink the mess in place; "Used" ignores it and
        // the mess stays in view.
        return ref joints[0];
    }

    /// <summary>Lays the stakes, and gives how far the play after that has come.</summary>
    private static float Stake(Span<JointPose> joints, float t)
    {
        joints[0].Scale = Vector3.Zero;
        // The height grows from 0.05 to 1.05 over the first quarter, so the stacks are never quite
        // flat.
        joints[1].Scale = new(1, Maths.Smooth(t / Staking) + 0.05f, 1);
        // Play fills the time from 0.25 to 0.9, so t = 0.575 gives 0.5. The rest of the round
        // leaves the result lying.
        return Maths.InverseLerp(Staking, 0.9f, t);
    }

    private static void SpinWheel(Span<JointPose> joints, float t)
    {
        // left falls from 1 to 0, and its square makes wheel and ball slow down towards the end.
        var left = 1 - Stake(joints, t);
        // SinCosPi(8) is four whole turns, so the ball starts and ends at the same angle, on the
        // +Z side of the hub. At left = 0.5 one turn remains.
        var (sin, cos) = float.SinCosPi(8 * left * left);
        // The ball keeps to the outer radius of 0.8 until left drops below a third, then slides in
        // to 0.56.
        var radius = float.Lerp(0.56f, WheelRadius + 0.08f, Maths.Smooth(left * 3));
        // Two whole turns against the ball's direction. -720 and 0 look the same, so nothing jumps
        // when the spin begins.
        joints[2].Turn = Vector3.UnitY * (left < 1 ? -720 * left * left : 0);
        joints[3].Offset = new(radius * sin, 0.24f, radius * cos);
    }

    private static void Deal(Span<JointPose> joints, float t)
    {
        // With eight cards dealt runs to 11: card n flies while it goes from n to n + 1, and the
        // last 3 are a pause. At half way it is 5.5, so cards 0 to 4 lie, card 5 is in the air and
        // 6 and 7 are hidden.
        var dealt = Stake(joints, t) * (CardSpots.Length + 3);
        for (var card = 0; card < CardSpots.Length; card++)
        {
            var way = Maths.Clamp01(dealt - card);
            // Offsets count from the card's own spot: way = 0 puts it at the shoe and way = 1 at
            // rest, with a hop 0.3 high between.
            joints[2 + card].Offset = ((Shoe - CardSpots[card]) * (1 - way)) + (Vector3.UnitY * 0.3f * float.SinPi(way));
            joints[2 + card].Turn = Vector3.UnitY * 180 * (1 - way);
            joints[2 + card].Scale = new(way > 0 ? 1 : 0);
        }
    }

    /// <summary>
    /// The layers reach 0.006 up, and a hand's second card lies 0.012 above its first, so it covers
    /// it cleanly.
    /// </summary>
    private static Model Card(Color suit, (float, float)[] pip) => new Model()
        .Quad(0.44f, 0.6f, Steel)
        .Quad(0.4f, 0.56f, White).At(0, 0.003f, 0)
        .Patch(suit, pip).Scale(0.16f).At(0, 0.006f, 0);
}
