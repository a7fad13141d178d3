namespace Linervale.Game;

/// <summary>The kinds of work on a staff member's list. Orders count on from Fish and from Popcorn, so those pairs stay adjacent.</summary>
public enum HelperTasks
{
    Coke,
    Burger,
    Tea,
    Meat,
    RestaurantTableClean,
    RoomKey,
    RoomClean,
    MusicDiskFill,
    PoolCocktail,
    PoolTubeFill,
    JacuzziTowel,
    JacuzziSunsCream,
    CasinoChipsFill,
    VendingMachineRefill,
    CasinoClean,
    Fish,
    Lobster,
    Popcorn,
    Pepsi,
    TShirtFill,
    ShoeFill,
    YogaMatClean,
    BatteryFill,
    BowlingFill,
    ToiletPaperRefill,
}
