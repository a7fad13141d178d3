/*
 * Supplies ready-made appearances for passengers: lists by occasion and a single VIP. An entry is
 * plain data that picks colours and calls the factories in Hair, Hats and Trims, whose models
 * Heads and BodyParts later join into body parts. The properties are initialised once, so readers
 * get the same Look objects and share the parts that each Look caches; an expression body would
 * build fresh models on every read. What an entry leaves out takes the defaults of Look: short
 * sleeves, shorts, white shoes, and no hat, shades or trim.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The passengers.</summary>
public static class GuestLooks
{
    /// <summary>
    /// Look.Bathing can turn any of these into a swimmer: the top's colour is used for the bottom
    /// too, a skirt becomes bare legs, other legwear becomes shorts and the hat is dropped, but the
    /// trim stays. A trim chosen here therefore also ends up on the swimsuit.
    /// </summary>
    public static IReadOnlyList<Look> Holiday { get; } =
    [
        new()
        {
            // With neither Sleeves nor Legwear set, this guest gets Coral upper arms above bare
            // forearms, and Cream thighs above bare shins.
            Skin = Skins.Warm,
            Hair = Hair.Quiff(Hair.Brown),
            Top = Coral,
            Bottom = Cream,
            Shoes = Wood,
            Trim = [Trims.Blossoms(White)],
        },
        new()
        {
            Skin = Skins.Fair,
            Hair = Hair.Long(Hair.Blond),
            Top = Teal,
            Bottom = Teal,
            Sleeves = Sleeves.None,
            Legwear = Legwear.Skirt,
            Hat = Hats.Sun(Straw, Coral),
            Trim = [Trims.Band(White, 0.08f, 0.18f)],
        },
        new()
        {
            Skin = Skins.Deep,
            Hair = Hair.Curls(Hair.Raven),
            Top = Gold,
            Bottom = Blue,
            Legwear = Legwear.Trousers,
            Trim = [Trims.Star(White)],
        },
        new()
        {
            Skin = Skins.Tan,
            Hair = Hair.Ponytail(Hair.Brown),
            Top = Pink,
            Bottom = White,
            Shoes = Pink,
            Hat = Hats.Flower(White),
        },
        new()
        {
            Skin = Skins.Fair,
            Hair = Hair.Bearded(Hair.Grey),
            Top = Sky,
            Bottom = Straw,
            Shoes = DarkWood,
            Hat = Hats.Sun(Cream, Navy),
            Trim = [Trims.Garland(Pink, Lemon)],
        },
        new()
        {
            Skin = Skins.Bronze,
            Hair = Hair.Bun(Hair.Raven),
            Top = Orange,
            Bottom = Orange,
            Sleeves = Sleeves.None,
            Legwear = Legwear.Skirt,
            Trim = [Trims.Blossoms(Lemon)],
        },
        new()
        {
            Skin = Skins.Fair,
            Hair = Hair.Cropped(Hair.Ginger),
            Top = White,
            Bottom = Navy,
            Shoes = Red,
            Hat = Hats.Cap(Red, White),
            Trim = [Trims.Stripes(Red)],
        },
        new()
        {
            Skin = Skins.Warm,
            Hair = Hair.Bob(Hair.Raven),
            Top = Violet,
            Bottom = White,
            Legwear = Legwear.Skirt,
            Shoes = Violet,
            Shades = White,
        },
        new()
        {
            Skin = Skins.Tan,
            Hair = Hair.Quiff(Hair.Blond),
            Top = Lime,
            Bottom = Slate,
            Shades = Orange,
            Trim = [Trims.Front(White)],
        },
        new()
        {
            Skin = Skins.Fair,
            Hair = Hair.Bunches(Hair.Ginger),
            Top = Lemon,
            Bottom = Blue,
            Shoes = Coral,
            Trim = [Trims.Stripes(White)],
        },
        new()
        {
            Skin = Skins.Bronze,
            Hair = Hair.Bearded(Hair.Raven),
            Top = Blue,
            Bottom = White,
            Legwear = Legwear.Trousers,
            Shoes = Wood,
            Trim = [Trims.Blossoms(Sky)],
        },
        new()
        {
            Skin = Skins.Warm,
            Hair = Hair.Bun(Hair.Grey),
            Top = Lilac,
            Bottom = Violet,
            Sleeves = Sleeves.Long,
            Legwear = Legwear.Skirt,
            Trim = [Trims.Scarf(White)],
        },
    ];

    /// <summary>
    /// Swimsuits are made from the ordinary clothing options. One colour for Top and Bottom, with
    /// Sleeves.None and Legwear.Bare, gives a one-piece, because BodyParts then paints the arms and
    /// legs in the skin tone and leaves only the trunk coloured.
    /// </summary>
    public static IReadOnlyList<Look> Swimwear { get; } =
    [
        new()
        {
            // Top repeats the tone of Skin, which makes a bare chest: the short sleeves still take
            // the colour of Top, but that equals the skin. The two must change together, here and
            // in the last entry of this list, or a shirt appears.
            Skin = Skins.Tan,
            Hair = Hair.Quiff(Hair.Brown),
            Top = Skins.Tan,
            Bottom = Coral,
            Shoes = Teal,
            Shades = White,
        },
        new()
        {
            Skin = Skins.Fair,
            Hair = Hair.Ponytail(Hair.Blond),
            Top = Pink,
            Bottom = Pink,
            Sleeves = Sleeves.None,
            Legwear = Legwear.Bare,
            Trim = [Trims.Stripes(White)],
        },
        new()
        {
            Skin = Skins.Deep,
            Hair = Hair.Bunches(Hair.Raven),
            Top = Gold,
            Bottom = Gold,
            Sleeves = Sleeves.None,
            Legwear = Legwear.Bare,
            Trim = [Trims.Blossoms(White)],
        },
        new()
        {
            Skin = Skins.Warm,
            Hair = Hair.Bearded(Hair.Ginger),
            Top = White,
            Bottom = Blue,
            Sleeves = Sleeves.None,
            Trim = [Trims.Stripes(Blue)],
        },
        new()
        {
            Skin = Skins.Bronze,
            Hair = Hair.Long(Hair.Brown),
            Top = Violet,
            Bottom = Violet,
            Sleeves = Sleeves.None,
            Legwear = Legwear.Bare,
            Hat = Hats.Flower(Coral),
        },
        new()
        {
            Skin = Skins.Bronze,
            Hair = Hair.Curls(Hair.Raven),
            Top = Skins.Bronze,
            Bottom = Lime,
            Trim = [Trims.Garland(Coral, White)],
        },
    ];

    /// <summary>
    /// Only the last entry omits Sleeves and so keeps short ones. The others bare the whole arm,
    /// since Sleeves.None gives the upper arm the skin tone as well as the forearm.
    /// </summary>
    public static IReadOnlyList<Look> Sportswear { get; } =
    [
        new()
        {
            // Trousers carry the colour of Bottom down thigh and shin, so the leg is Slate as far
            // as the default white shoe.
            Skin = Skins.Warm,
            Hair = Hair.Ponytail(Hair.Ginger),
            Top = Teal,
            Bottom = Slate,
            Sleeves = Sleeves.None,
            Legwear = Legwear.Trousers,
            Hat = Hats.Headband(White),
        },
        new()
        {
            Skin = Skins.Deep,
            Hair = Hair.Cropped(Hair.Raven),
            Top = Red,
            Bottom = White,
            Sleeves = Sleeves.None,
            Hat = Hats.Headband(Gold),
            Trim = [Trims.Star(White)],
        },
        new()
        {
            Skin = Skins.Tan,
            Hair = Hair.Bun(Hair.Brown),
            Top = Pink,
            Bottom = Violet,
            Sleeves = Sleeves.None,
            Legwear = Legwear.Trousers,
        },
        new()
        {
            Skin = Skins.Fair,
            Hair = Hair.Quiff(Hair.Blond),
            Top = Blue,
            Bottom = Navy,
            Shoes = Orange,
            Trim = [Trims.Band(White, 0.3f, 0.42f)],
        },
    ];

    /// <summary>
    /// Long sleeves and trousers spread the gold over everything but the head, hands and shoes,
    /// which default to white. Setting Shades does more than add frames: Person.Wear disables the
    /// eye mesh and Bust leaves the eyes out. The bow tie is set two cloth layers off the chest and
    /// the shirt front one, so the tie shows over it whatever their order in Trim.
    /// </summary>
    public static Look Vip { get; } = new()
    {
        Skin = Skins.Tan,
        Hair = Hair.Quiff(Hair.Raven),
        Top = Gold,
        Bottom = Gold,
        Sleeves = Sleeves.Long,
        Legwear = Legwear.Trousers,
        Shades = Gold,
        Hat = Hats.Crown(),
        Trim = [Trims.Front(White), Trims.BowTie(Wine)],
    };
}
