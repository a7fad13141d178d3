namespace Linervale.Game;

/// <summary>A guest's hand models, in the order of <see cref="Ai_Controller.objectsInHand"/>.</summary>
public enum ObjectsInHand
{
    Towel,
    Cocktail,
    SwimTube,
    Burger,
    Coke,
    CookedMeat,
    Tea,
    ColaCan,
    Fish,
    Lobster,
    Popcorn,
    Pepsi,
    TShirt,
    Shoe,
    BowlingBall,
    Bag,
}
