using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>Opens floors from saves that are written instead of earned, for checks, measurements and pictures. The autoplayer never does.</summary>
public static class PreparedFloors
{
    /// <summary>Long enough for what is restored to pop in and for its obstacles to come on.</summary>
    public const float SettleSeconds = 1;

    /// <summary>Opens a floor (1 to 4) with nothing on it bought, as a player finds it who has finished the floors before.</summary>
    public static void OpenNewFloor(this FrameDriver session, int number)
    {
        var floor = FloorFacts.Of(number);
        SaveArrival(floor);
        SaveLessons(floor.FirstStep);
        session.Enter(floor);
    }

    /// <summary>Opens a floor (1 to 4) with nothing on it bought and the tutorial over.</summary>
    public static void OpenTaughtFloor(this FrameDriver session, int number)
    {
        var floor = FloorFacts.Of(number);
        SaveArrival(floor);
        SaveLessons(TutorialStep.Finished);
        session.Enter(floor);
    }

    /// <summary>Opens a floor (1 to 4) with the tutorial over and everything bought, or only the mats that <paramref name="which"/> picks.</summary>
    public static void OpenBoughtFloor(this FrameDriver session, int number, Func<PurchaseMat, bool>? which = null)
    {
        session.OpenTaughtFloor(number);
        foreach (var mat in Scene.FindAll<PurchaseMat>(includeOff: true).Where(which ?? (_ => true)))
        {
            while (mat.PurchasesMade < mat.Purchases)
                SavePurchase(mat);
        }

        session.Enter(FloorFacts.Of(number));
    }

    /// <summary>Loads a floor from the save as it is.</summary>
    public static void Enter(this FrameDriver session, FloorFacts floor)
    {
        GameManager.Selected_Scene = floor.Number - 1;
        session.Load(floor.SceneIndex);
        session.Seconds(SettleSeconds);
    }

    /// <summary>Writes a save in which every floor is bought. The engine has then been used, so another process must play it.</summary>
    public static void SaveFinishedGame(string folder)
    {
        using var session = new Session(folder);
        foreach (var floor in FloorFacts.All)
            session.OpenBoughtFloor(floor.Number);
    }

    /// <summary>Saves a mat's next purchase with its star. The floor shows it when the mat is next enabled.</summary>
    public static void SavePurchase(PurchaseMat mat)
    {
        var ship = GameManager.SHIP_INDEX;
        var price = mat is UpgradeMat upgrade ? upgrade.PriceAt(upgrade.current_Level) : (int)mat.price;
        GameManager.setLastMaximumPurchase(ship, Math.Max(price, GameManager.getLastMaximumPurchase(ship)));
        Star_Bar_Controller.instance!.IncreaseStar();
        switch (mat)
        {
            case UpgradeRoom cabin:
                GameManager.setRoomLevel(cabin.room.roomNum, cabin.current_Level + 1);
                break;
            case Helper_Upgrade_Controller staff:
                staff.Worker.upgrade();
                break;
            default:
                Preferences.SetInt(mat.PREF_KEY, 1);
                mat.Price_Prefs = 0;
                break;
        }

        if (mat is Unlock_Area { upgradeShip: true })
            GameManager.ShipLevel++;
    }

    private static void SaveArrival(FloorFacts floor)
    {
        var stars = FloorFacts.All.Take(floor.Number - 1).Where(earlier => earlier.Ship == 1).Sum(earlier => earlier.Purchases);
        var level = 1;
        while (stars > 0)
            stars -= Utils.StarToNextLevel[level++ - 1];
        GameManager.setStar_Level(1, level);
        GameManager.setStar(1, 0);
        GameManager.Ships_Unlocked = floor.Ship;
    }

    /// <summary>Saves the tutorial as having reached a step.</summary>
    public static void SaveLessons(TutorialStep step)
    {
        Preferences.SetInt(Tutorial_Controller.StateKey, (int)step);
        if (step <= TutorialStep.TheOtherOfPoolAndCasino)
            return;

        Preferences.SetInt(Tutorial_Controller.PoolKey, 1);
        Preferences.SetInt(Tutorial_Controller.CasinoKey, 1);
        MainCanvasController.firstTimeDryerRequested = 0;
        MainCanvasController.firstTimeCreamRequested = 0;
        RoomsArea.isVIP_tutorialCompleted = 1;
    }
}
