namespace Linervale.Game;

/// <summary>The ship's areas. A guest's animator gets the number as "Area_Num".</summary>
public enum Area
{
    Jacuzzi,
    Rooms,
    Pool,
    Disco,
    Restaurant,
    PoolRestaurant,
    Casino,
    SeaFoodRestaurantArea,
    CinemaArea,
    CinemaRestaurantArea,
    ShopArea,
    Yoga,
    Gym,
    Bowling,
}
