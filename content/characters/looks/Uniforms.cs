/*
 * Defines the crew's outfits as fixed Look objects. Person.Captain uses the Captain look itself,
 * while Person.Staff and Person.Standing are handed a look by their caller. Each outfit is created
 * once, so workers in the same uniform share the body parts cached in its Look. Clothing that an
 * entry leaves unset takes the defaults of Look: short sleeves, shorts and white shoes.
 */
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The crew. Each wears something on the head, so that staff stand out from guests when seen from above.</summary>
public static class Uniforms
{
    /// <summary>
    /// The jacket is Navy lightened by 0.08, which sets it apart from the plain Navy of the cap.
    /// </summary>
    public static Look Captain { get; } = new()
    {
        Skin = Skins.Warm,
        Hair = Hair.Bearded(Hair.Brown),
        Top = Navy.Lighter(0.08f),
        Bottom = White,
        Shoes = Ink,
        Sleeves = Sleeves.Long,
        Legwear = Legwear.Trousers,
        Hat = Hats.Captain(),
        Trim = [Trims.Buttons(Gold), Trims.Epaulettes(), Trims.Scarf(White)],
    };

    /// <summary>
    /// The apron is shaped to hang over this skirt: at height -0.22 its radius is 0.52, where the
    /// skirt's is about 0.504.
    /// </summary>
    public static Look Housekeeper { get; } = new()
    {
        Skin = Skins.Tan,
        Hair = Hair.Bob(Hair.Brown),
        Top = Teal,
        Bottom = Teal,
        Legwear = Legwear.Skirt,
        Hat = Hats.Kerchief(Teal),
        Trim = [Trims.Apron(White)],
    };

    /// <summary>
    /// Differs from Housekeeper in skin, hair and trousers. Without the skirt the trunk narrows
    /// below the waist, so the same apron stands away from it.
    /// </summary>
    public static Look SecondHousekeeper { get; } = new()
    {
        Skin = Skins.Deep,
        Hair = Hair.Cropped(Hair.Raven),
        Top = Teal,
        Bottom = Teal,
        Legwear = Legwear.Trousers,
        Hat = Hats.Kerchief(Teal),
        Trim = [Trims.Apron(White)],
    };

    /// <summary>
    /// The waistcoat's 324 degree arc leaves 36 degrees open in front, where the white Top shows as
    /// a shirt, as it does on the sleeves.
    /// </summary>
    public static Look Waiter { get; } = new()
    {
        Skin = Skins.Fair,
        Hair = Hair.Cropped(Hair.Raven),
        Top = White,
        Bottom = Ink,
        Shoes = Ink,
        Sleeves = Sleeves.Long,
        Legwear = Legwear.Trousers,
        Hat = Hats.Sailor(Wine),
        Trim = [Trims.Waistcoat(Wine), Trims.BowTie(Ink)],
    };

    public static Look Chef { get; } = new()
    {
        Skin = Skins.Warm,
        Hair = Hair.Bearded(Hair.Raven),
        Top = White,
        Bottom = Slate,
        Shoes = Ink,
        Sleeves = Sleeves.Long,
        Legwear = Legwear.Trousers,
        Hat = Hats.Toque(),
        Trim = [Trims.Buttons(Slate), Trims.Scarf(Red)],
    };

    /// <summary>
    /// Wears the same clothes as Chef but for a Blue scarf instead of a Red one, so a change to one
    /// uniform belongs in both.
    /// </summary>
    public static Look SecondChef { get; } = new()
    {
        Skin = Skins.Deep,
        Hair = Hair.Bob(Hair.Raven),
        Top = White,
        Bottom = Slate,
        Shoes = Ink,
        Sleeves = Sleeves.Long,
        Legwear = Legwear.Trousers,
        Hat = Hats.Toque(),
        Trim = [Trims.Buttons(Slate), Trims.Scarf(Blue)],
    };

    public static Look Receptionist { get; } = new()
    {
        Skin = Skins.Bronze,
        Hair = Hair.Bob(Hair.Raven),
        Top = Blue,
        Bottom = Navy,
        Shoes = Ink,
        Sleeves = Sleeves.Long,
        Legwear = Legwear.Skirt,
        Hat = Hats.Pillbox(Blue),
        Trim = [Trims.Buttons(Gold), Trims.Scarf(Gold)],
    };

    public static Look Usher { get; } = new()
    {
        Skin = Skins.Fair,
        Hair = Hair.Cropped(Hair.Ginger),
        Top = Red,
        Bottom = Ink,
        Shoes = Ink,
        Sleeves = Sleeves.Long,
        Legwear = Legwear.Trousers,
        Hat = Hats.Pillbox(Red),
        Trim = [Trims.Buttons(Gold), Trims.Epaulettes()],
    };

    public static Look Attendant { get; } = new()
    {
        Skin = Skins.Tan,
        Hair = Hair.Cropped(Hair.Brown),
        Top = White,
        Bottom = Blue,
        Legwear = Legwear.Trousers,
        Hat = Hats.Sailor(Blue),
        Trim = [Trims.Stripes(Blue), Trims.Scarf(Red)],
    };

    /// <summary>
    /// The visor is an open band with a peak, so the hair shows through the top.
    /// </summary>
    public static Look Shopkeeper { get; } = new()
    {
        Skin = Skins.Warm,
        Hair = Hair.Ponytail(Hair.Raven),
        Top = White,
        Bottom = Violet,
        Legwear = Legwear.Trousers,
        Hat = Hats.Visor(Violet),
        Trim = [Trims.Apron(Violet)],
    };

    /// <summary>
    /// Sleeves.None bares the whole arm, and the unset Legwear gives Red shorts above bare shins.
    /// Because Shades is set, the eyes are not drawn.
    /// </summary>
    public static Look Lifeguard { get; } = new()
    {
        Skin = Skins.Tan,
        Hair = Hair.Cropped(Hair.Blond),
        Top = Lemon,
        Bottom = Red,
        Sleeves = Sleeves.None,
        Shades = Red,
        Hat = Hats.Cap(Red, Lemon),
        Trim = [Trims.Cross(Red)],
    };

    public static Look Bartender { get; } = new()
    {
        Skin = Skins.Deep,
        Hair = Hair.Cropped(Hair.Raven),
        Top = Teal,
        Bottom = White,
        Hat = Hats.Sailor(Teal),
        Trim = [Trims.Garland(Gold, Coral)],
    };

    public static Look Trainer { get; } = new()
    {
        Skin = Skins.Bronze,
        Hair = Hair.Ponytail(Hair.Raven),
        Top = Orange,
        Bottom = Navy,
        Legwear = Legwear.Trousers,
        Hat = Hats.Cap(White, Orange),
        Trim = [Trims.Star(White)],
    };

    /// <summary>
    /// The same cut as Waiter, with a Forest waistcoat and a visor to tell the two apart.
    /// </summary>
    public static Look Croupier { get; } = new()
    {
        Skin = Skins.Fair,
        Hair = Hair.Cropped(Hair.Brown),
        Top = White,
        Bottom = Ink,
        Shoes = Ink,
        Sleeves = Sleeves.Long,
        Legwear = Legwear.Trousers,
        Hat = Hats.Visor(Forest),
        Trim = [Trims.Waistcoat(Forest), Trims.BowTie(Red)],
    };

    /// <summary>
    /// Hair takes any colour, not just those listed in its class: this quiff is Pink from the
    /// palette. It stays visible because the headphones leave the top of the head largely open.
    /// </summary>
    public static Look Dj { get; } = new()
    {
        Skin = Skins.Deep,
        Hair = Hair.Quiff(Pink),
        Top = Violet,
        Bottom = Ink,
        Sleeves = Sleeves.Long,
        Legwear = Legwear.Trousers,
        Shades = Water,
        Hat = Hats.Headphones(Water),
        Trim = [Trims.Star(Gold)],
    };
}
