namespace Linervale.Game;

/// <summary>The steps of the tutorial, by the number that is saved.</summary>
public enum TutorialStep
{
    GiveKey,
    CleanRoom,
    BuyRoom,
    FillCoffee,
    BuyRestaurant,
    ServeSeafood,
    SellTicket,
    SecondFloor,
    FillTowels,
    PoolOrCasino,
    TheOtherOfPoolAndCasino,
    ThirdFloor,
    SecondShip,
    Finished,
}
