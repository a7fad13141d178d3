namespace Linervale.Game;

/// <summary>A guest's request icons, in the order of the children of <see cref="Ai_Controller.canvas"/>.</summary>
public enum Canvas_Images
{
    Key,
    SunCream,
    Towel,
    SwimTube,
    Cocktail,
    MusicDisk,
    Coke,
    Burger,
    Meat,
    Tea,
    CasinoChip,
    HairDryer,
    Fish,
    Lobster,
    MovieTicket,
    Popcorn,
    Pepsi,
    Tshirt,
    Shoe,
    Counter,
    BowlingBall,
}
