namespace Linervale.Game;

/// <summary>Whether a restaurant guest has come to eat or to drink.</summary>
public enum MealType
{
    Eating,
    Drinking,
}
