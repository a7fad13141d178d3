namespace Linervale.Game;

/// <summary>The game's balance tables, its money text and a few shared calculations.</summary>
public static partial class Utils
{
    /// <summary>Seconds between two special requests of cabin guests.</summary>
    public const float TimeIntervalForSpecialObject = 600f;

    /// <summary>Seconds after which an offer that is out of view disappears.</summary>
    public const int powerUpDisappearTime = 30;

    public const float helperStartSpeed = 1.8f;
    public const float helperSpeedIncrement = 0.4f;

    // The first ship's star levels that open its other floors and the second ship.
    public const int SecondFloorLevel = 5;
    public const int ThirdFloorLevel = 9;
    public const int SecondShipLevel = 13;

    /// <summary>Entry n - 1 holds the stars needed to leave star level n.</summary>
    public static readonly int[] StarToNextLevel = [12, 12, 10, 7, 12, 12, 5, 16, 12, 12, 5, 14, 40];

    public static readonly string[] Ship_names = ["LORD OF THE SEAS", "KING OF ATLANTIC"];

    public static readonly string[] Upgrade_texts = ["Promote On Social Media", "Run Print Ad Campaign", "Hire A Maskot"];

    /// <summary>The price of a staff upgrade on the first floor, by the level that the worker has now.</summary>
    public static readonly Dictionary<HelperType, int[]> Upgrade_Prices = new()
    {
        [HelperType.Room_Helper_1] = [0, 130, 250, 300],
        [HelperType.Room_Helper_2] = [0, 660, 1000, 1000],
        [HelperType.Pool_Helper] = [0, 2100, 2200, 1200],
        [HelperType.Pool_Restaurant_Helper] = [0, 2100, 2200, 1500],
        [HelperType.Restaurant_Helper] = [0, 3100, 3200, 1500],
    };

    /// <summary>What guests pay on the first floor. A task that an area does not list pays the area's default.</summary>
    public static readonly Dictionary<Area, Dictionary<Ai_Pay_Task, int>> coinsPerTaskPerArea = new()
    {
        [Area.Rooms] = Fares(
            10, (Ai_Pay_Task.KeyProvided, 10), (Ai_Pay_Task.RoomUsed, 2), (Ai_Pay_Task.ColaVendingMachine, 2), (Ai_Pay_Task.ToiletUsed, 2)),
        [Area.Jacuzzi] = Fares(5, (Ai_Pay_Task.JacuzziBedUsed, 5), (Ai_Pay_Task.JacuzziUsed, 5)),
        [Area.Pool] = Fares(10, (Ai_Pay_Task.PoolBedUsed, 20), (Ai_Pay_Task.PoolUsed, 15)),
        [Area.Disco] = Fares(10, (Ai_Pay_Task.DiscoUsed, 2)),
        [Area.Restaurant] = Fares(10, (Ai_Pay_Task.RestaurantUsed, 20)),
        [Area.PoolRestaurant] = Fares(15, (Ai_Pay_Task.PoolRestaurantUsed, 15)),
        [Area.Casino] = Fares(10, (Ai_Pay_Task.SlotMachineUsed, 10), (Ai_Pay_Task.BlackJackUsed, 5), (Ai_Pay_Task.RouletteUsed, 5)),
        [Area.SeaFoodRestaurantArea] = Fares(15, (Ai_Pay_Task.SeaRestaurantUsed, 15)),
        [Area.CinemaArea] = Fares(20, (Ai_Pay_Task.MovieTicket, 20), (Ai_Pay_Task.CinemaUsed, 15)),
        [Area.CinemaRestaurantArea] = Fares(20, (Ai_Pay_Task.CinemaRestaurantUsed, 20)),
        [Area.ShopArea] = Fares(15, (Ai_Pay_Task.TshirtPurchased, 15), (Ai_Pay_Task.ShoePurchased, 15)),
        [Area.Yoga] = Fares(15, (Ai_Pay_Task.YogaDone, 15)),
        [Area.Gym] = Fares(15, (Ai_Pay_Task.GymUsed, 15)),
        [Area.Bowling] = Fares(15, (Ai_Pay_Task.BowlingPlayed, 15)),
    };

    public static readonly Dictionary<TutorialText, string> tutorialText = new()
    {
        [TutorialText.GiveKeys] = "GIVE\nKEYS",
        [TutorialText.CleanRoom] = "CLEAN\nROOM",
        [TutorialText.CollectTowel] = "COLLECT\nTOWELS",
        [TutorialText.FillTowel] = "FILL\nTOWELS",
        [TutorialText.UnlockSunBed] = "UNLOCK\nSUNBED",
        [TutorialText.UnlockRoom] = "UNLOCK\nROOM",
        [TutorialText.CollectSuncream] = "COLLECT\nSUNSCREEN",
        [TutorialText.GiveSuncream] = "GIVE\nSUNSCREEN",
        [TutorialText.CollectSwimTube] = "COLLECT\nSWIM TUBES",
        [TutorialText.FillSwimTubes] = "FILL\nSWIM TUBES",
        [TutorialText.CollectDrink] = "COLLECT\nDRINK",
        [TutorialText.GiveSeaFood] = "GIVE\nSEA FOOD",
        [TutorialText.CollectMusicDisk] = "COLLECT\nMUSIC DISKS",
        [TutorialText.FillMusicDisks] = "FILL\nMUSIC DISKS",
        [TutorialText.FillVendingMachine] = "FILL\nCOFFEE",
        [TutorialText.CollectCoffee] = "COLLECT\nCOFFEE",
        [TutorialText.CollectHairDryer] = "COLLECT\nHAIR DRYER",
        [TutorialText.GiveHairDryer] = "GIVE\nHAIR DRYER",
        [TutorialText.CollectChips] = "COLLECT\nCASINO CHIPS",
        [TutorialText.GiveChips] = "FILL\nCASINO CHIPS",
        [TutorialText.UnlockRestaurant] = "UNLOCK\nRESTAURANT",
        [TutorialText.GiveMovieTickets] = "GIVE\nMOVIE TICKET",
        [TutorialText.CollectFish] = "COLLECT\nFISH",
        [TutorialText.DropFish] = "DROP\nFISH",
        [TutorialText.CollectSeaFood] = "COLLECT\nSEAFOOD",
    };

    private static Dictionary<Ai_Pay_Task, int> Fares(int otherwise, params (Ai_Pay_Task Task, int Coins)[] fares) =>
        fares.Append((Task: Ai_Pay_Task.Default, Coins: otherwise)).ToDictionary(fare => fare.Task, fare => fare.Coins);
}
