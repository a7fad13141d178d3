/*
 * Holds the money, key, ticket, till and ride models, and looks up the model for any kind of item.
 * Of returns the same shared instance each time, which lets Pictures keep one sprite per model and
 * Items measure a height from the mesh. The colour counts only for shirts, shoes and their
 * bundles, where its number is the index into a list, so those lists must follow the order of
 * OutletItemColor. A kind without a case throws, so a new one needs an arm in the switch.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>
/// The model of everything that is carried, asked for or paid with. Each stands on its origin and is under a unit wide.
/// They are shared: show one, or add it to a model of your own, but never change it.
/// </summary>
public static partial class Goods
{
    /// <summary>The size of a wad of notes, for laying out piles.</summary>
    public static readonly Vector3 NoteSize = new(0.9f, 0.18f, 0.5f);

    /// <summary>
    /// Note reads NoteSize while this initialiser runs, so that field must stay above the notes;
    /// below them it would still be zero.
    /// </summary>
    public static Model GreenNote { get; } = Note(Money);

    public static Model BlueNote { get; } = Note(Color.Hex(0x3FA0F5));

    /// <summary>
    /// At height 0.31 the bag's side is about 0.376 from its axis, so the sign at 0.375 lies on the
    /// cloth. Its tilt of 12 degrees follows the inward slope, and the mirror puts a second sign on
    /// the back.
    /// </summary>
    public static Model MoneyBag { get; } = new Model()
        .Lathe(Straw, (0, 0), (0.28f, 0.02f), (0.4f, 0.22f), (0.33f, 0.48f), (0.11f, 0.66f), (0.22f, 0.82f), (0, 0.78f))
        .Ring(0.12f, 0.04f, Red).At(0, 0.66f, 0)
        .Add(DollarSign(Forest)).At(0, 0.31f, -0.375f).Turn(12, 0, 0).MirrorZ();

    public static Model Key { get; } = new Model()
        .Ring(0.16f, 0.065f, Gold).At(-0.25f, 0.23f, 0).Turn(90, 0, 0)
        .RoundedBox(0.56f, 0.11f, 0.1f, Gold, 0.04f).At(0.18f, 0.175f, 0)
        .RoundedBox(0.09f, 0.18f, 0.09f, Gold, 0.03f).At(0.24f, 0.04f, 0).Repeat(2, 0.15f, 0, 0);

    /// <summary>
    /// The plates share one middle plane and grow thicker, 0.04, 0.05 then 0.07, so each inner
    /// shape stands out from both faces.
    /// </summary>
    public static Model Ticket { get; } = new Model()
        .Plate(0.04f, Red, TicketOutline()).At(0, 0.25f, 0)
        .Plate(0.05f, Cream, Outlines.Rounded(0.56f, 0.36f, 0.05f)).At(0, 0.25f, 0)
        .Plate(0.07f, Orange, Outlines.Star(0.16f)).At(0, 0.24f, 0);

    /// <summary>
    /// The keys take the same -18 degree tilt as the teal body, and their origin is on its sloping
    /// top. The two repeats make three columns by two rows.
    /// </summary>
    public static Model Till { get; } = new Model()
        .RoundedBox(0.8f, 0.2f, 0.66f, Slate, 0.04f)
        .RoundedBox(0.72f, 0.2f, 0.54f, Teal, 0.05f).At(0, 0.16f, 0).Turn(-18, 0, 0)
        .Add(new Model().Box(0.13f, 0.04f, 0.11f, White).At(-0.19f, 0, 0).Repeat(3, 0.19f, 0, 0).Repeat(2, 0, 0, 0.16f))
        .At(0, 0.3f, -0.22f).Turn(-18, 0, 0)
        .RoundedBox(0.54f, 0.44f, 0.14f, Slate, 0.04f).At(0, 0.28f, 0.25f)
        .Box(0.42f, 0.16f, 0.02f, Lime).At(0, 0.51f, 0.175f)
        .Box(0.24f, 0.05f, 0.03f, Gold).At(0, 0.07f, -0.34f);

    /// <summary>A serving tray whose top is at its origin, where the stack begins.</summary>
    public static Model Tray { get; } = new Model().Lathe(Silver, (0, -0.05f), (0.48f, -0.05f), (0.58f, 0.05f), (0.5f, -0.005f), (0, -0.005f));

    /// <summary>Its deck is at its origin, under the rider's feet.</summary>
    public static Model Hoverboard { get; } = new Model()
        .Prism(0.12f, Violet, Outlines.Rounded(1.1f, 2.1f, 0.54f, 4)).At(0, -0.13f, 0)
        .Patch(Gold, Outlines.Rounded(0.86f, 1.86f, 0.42f, 4)).At(0, -0.004f, 0)
        .Patch(Coral, (0, 0.85f), (0.3f, 0.5f), (0, 0.62f), (-0.3f, 0.5f)).At(0, 0.004f, 0).MirrorZ()
        .Cone(0.36f, 0.26f, 0.14f, Water).At(0, -0.27f, 0.55f).MirrorZ();

    /// <summary>The model of a kind of item. Only the shop's goods come in colours.</summary>
    public static Model Of(Pickable_Objects kind, OutletItemColor colour = OutletItemColor.First) => kind switch
    {
        Pickable_Objects.Towel => Towel,
        Pickable_Objects.SunsCream => SunsCream,
        Pickable_Objects.Burger => Burger,
        Pickable_Objects.Coke => Coke,
        Pickable_Objects.RawMeat => RawMeat,
        Pickable_Objects.CookedMeat => CookedMeat,
        Pickable_Objects.Tea => Tea,
        Pickable_Objects.Cup => Cup,
        Pickable_Objects.MusicDisk => MusicDisk,
        Pickable_Objects.Cocktail => Cocktail,
        Pickable_Objects.SwimTube => SwimTube,
        Pickable_Objects.CasinoChip => CasinoChip,
        Pickable_Objects.CokeBundle => CokeBundle,
        Pickable_Objects.CokeCan => CokeCan,
        Pickable_Objects.HairDryer => HairDryer,
        Pickable_Objects.CasinoChipBundle => CasinoChipBundle,
        Pickable_Objects.Fish => Fish,
        Pickable_Objects.Lobster => Lobster,
        Pickable_Objects.CookedFish => CookedFish,
        Pickable_Objects.CookedLobster => CookedLobster,
        Pickable_Objects.Popcorn => Popcorn,
        Pickable_Objects.Pepsi => Pepsi,
        Pickable_Objects.Tshirt => Tshirts[(int)colour],
        Pickable_Objects.TshirtBundle => TshirtBundles[(int)colour],
        Pickable_Objects.Shoe => Shoes[(int)colour],
        Pickable_Objects.ShoeBundle => ShoeBundles[(int)colour],
        Pickable_Objects.Battery => Battery,
        Pickable_Objects.BowlingBall => BowlingBall,
        Pickable_Objects.ToiletPaperBundle => ToiletPaperBundle,
        Pickable_Objects.ToiletPaper => ToiletPaper,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>
    /// The paper's box stops at 0.16 and its lighter face lies at 0.168. The band runs from -0.004
    /// to 0.176, so notes piled at steps of NoteSize.Y meet band to band: the next one begins at
    /// 0.18 - 0.004 = 0.176.
    /// </summary>
    private static Model Note(Color paper) => new Model()
        .Box(NoteSize.X, NoteSize.Y - 0.02f, NoteSize.Z, paper.Shaded(0.12f))
        .Quad(NoteSize.X - 0.12f, NoteSize.Z - 0.12f, paper.Lighter(0.22f)).At(0, NoteSize.Y - 0.012f, 0)
        .Box(0.2f, NoteSize.Y, NoteSize.Z + 0.016f, Cream).At(0, -0.004f, 0);

    /// <summary>
    /// The sign is centred on its origin, so a caller places it by its middle. The bar reaches 0.17
    /// up and down, past the curve's ends at 0.12.
    /// </summary>
    private static Model DollarSign(Color color)
    {
        Vector3[] curve =
        [
            new(0.08f, 0.08f, 0), new(0, 0.12f, 0), new(-0.08f, 0.07f, 0), new(0, 0, 0), new(0.08f, -0.07f, 0), new(0, -0.12f, 0),
            new(-0.08f, -0.08f, 0),
        ];
        return new Model().Tube(0.03f, color, curve).Sides(4).Box(0.03f, 0.34f, 0.05f, color).At(0, -0.17f, 0);
    }

    private static (float, float)[] TicketOutline()
    {
        (float X, float Y)[] end = [(0.44f, -0.25f), (0.44f, -0.09f), (0.37f, -0.06f), (0.35f, 0), (0.37f, 0.06f), (0.44f, 0.09f), (0.44f, 0.25f)];
        // The left edge is the right one given a half turn, not a mirror image. The path therefore
        // goes on from (0.44, 0.25) to (-0.44, 0.25) and down; negating X alone would jump to the
        // bottom corner and cross the ticket.
        return [.. end, .. end.Select(point => (-point.X, -point.Y))];
    }
}
