namespace Linervale.Game;

/// <summary>A restaurant guest's order.</summary>
public enum FoodType
{
    Burger,
    Meat,
    Coke,
    Tea,
}
