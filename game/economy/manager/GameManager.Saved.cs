using System.Globalization;

namespace Linervale.Game;

// Saved progress. Whatever a damaged save holds, every getter answers with a value that the game can be played on.
public sealed partial class GameManager
{
    public const int ShipCount = 2;
    public const int FloorCount = 4;

    /// <summary>The level at which cabins, staff and a floor's ship can be raised no further.</summary>
    public const int TopLevel = 3;

    private const int StartingCoins = 50;
    private const int LeastValuation = 100;
    public const int StartingCapacity = 4;
    private const int PurchaseToIncomeRate = 10;
    private const float WalkingSpeed = 6f;
    private const float SlowestSpeed = 1f;
    private const float FastestSpeed = 12f;
    private const string SelectedSceneKey = "SHIP_Selected_Scene";
    private const string TimeStamp = "LastCollectedTimeForShip";
    private const string DateStamp = "LastCollectedDateForShip";

    /// <summary>1 while a hoverboard ride is granted on this ship.</summary>
    public static int isHoverBoardEnable
    {
        get => Flag(SavedKeys.OfShip(SHIP_INDEX, "Player_HoverBoard"));
        set => Preferences.SetInt(SavedKeys.OfShip(SHIP_INDEX, "Player_HoverBoard"), value);
    }

    /// <summary>How fine the ship looks on this floor.</summary>
    public static int ShipLevel
    {
        get => Level(SavedKeys.ShipLevel, TopLevel);
        set => Preferences.SetInt(SavedKeys.ShipLevel, Math.Min(value, TopLevel));
    }

    public static int Ships_Unlocked
    {
        get => Level("Ships_Unlocked", ShipCount);
        set => Preferences.SetInt("Ships_Unlocked", value);
    }

    /// <summary>The floor chosen on the world map, counted from 0 over both ships.</summary>
    public static int Selected_Scene
    {
        get
        {
            // The nearest floor to an absurd one may still be locked; the first never is.
            if (Preferences.GetInt(SelectedSceneKey) is < 0 or >= FloorCount)
                Preferences.Reject(SelectedSceneKey);
            return Preferences.GetInt(SelectedSceneKey);
        }
        set => Preferences.SetInt(SelectedSceneKey, value);
    }

    public static int CompanyValuation
    {
        get => Math.Max(Preferences.GetInt("CompanyValuation"), LeastValuation);
        set => Preferences.SetInt("CompanyValuation", Math.Max(value, LeastValuation));
    }

    public static int CompanyProfits
    {
        get => CompanyValuation;
        set => CompanyValuation = value;
    }

    public static float Player_speed
    {
        get => Speed("Player_speed", WalkingSpeed);
        set => Preferences.SetFloat("Player_speed", value);
    }

    public static int NoAdsPurchased
    {
        get => Flag("NoAdsPurchased");
        set => Preferences.SetInt("NoAdsPurchased", value);
    }

    public static int isFirstISShown
    {
        get => Flag("isFirstISShown");
        set => Preferences.SetInt("isFirstISShown", value);
    }

    /// <summary>1 once the delay before the very first interstitial has run out.</summary>
    public static int initial_load_complete
    {
        get => Flag("initial_load_complete");
        set => Preferences.SetInt("initial_load_complete", value);
    }

    /// <summary>The ad-break popups answered so far.</summary>
    public static int IS_PopUP_Count
    {
        get => Count("IS_PopUP_Count");
        set => Preferences.SetInt("IS_PopUP_Count", value);
    }

    private static int TopStarLevel => Utils.StarToNextLevel.Length + 1;

    /// <summary>Credits income to a ship's coins and to the company's valuation.</summary>
    public static void Earn(int ship, long amount)
    {
        AddCoins(ship, amount);
        CompanyValuation = Utils.AddCapped(CompanyValuation, amount);
    }

    public static int getCoins(int ship) => Count(SavedKeys.OfShip(ship, "Coins"), StartingCoins);

    public static void setCoins(int ship, int value) => Preferences.SetInt(SavedKeys.OfShip(ship, "Coins"), value);

    public static int getStar(int ship) => Count(SavedKeys.OfShip(ship, "Star"));

    public static void setStar(int ship, int value) => Preferences.SetInt(SavedKeys.OfShip(ship, "Star"), value);

    public static int getStar_Level(int ship) => Level(SavedKeys.OfShip(ship, "Star_Level"), TopStarLevel);

    public static void setStar_Level(int ship, int value) => Preferences.SetInt(SavedKeys.OfShip(ship, "Star_Level"), value);

    public static int getLastMaximumPurchase(int ship) => Count(SavedKeys.OfShip(ship, "LastMaximumPurchase"));

    public static void setLastMaximumPurchase(int ship, int value) => Preferences.SetInt(SavedKeys.OfShip(ship, "LastMaximumPurchase"), value);

    /// <summary>The share of its largest purchase that a ship's offline income keeps up with.</summary>
    public static int LeastIncomeRate(int ship) => getLastMaximumPurchase(ship) / PurchaseToIncomeRate;

    /// <summary>Offline income in coins a minute.</summary>
    public static int getCurrentOfflineIncomeRate(int ship) => Count(SavedKeys.OfShip(ship, "CurrentOfflineIncomeRate"), LeastIncomeRate(ship));

    public static void setCurrentOfflineIncomeRate(int ship, int value) =>
        Preferences.SetInt(SavedKeys.OfShip(ship, "CurrentOfflineIncomeRate"), value);

    /// <summary>A clock that was set back leaves none, not a debt.</summary>
    public static float getCurrentAvailableOfflineIncome(int ship) =>
        Preferences.GetFloat(SavedKeys.OfShip(ship, "CurrentAvailableOfflineIncome")) is var income and > 0 ? MathF.Min(income, int.MaxValue) : 0;

    public static void setCurrentAvailableOfflineIncome(int ship, float value) =>
        Preferences.SetFloat(SavedKeys.OfShip(ship, "CurrentAvailableOfflineIncome"), value);

    public static int getCurrentUpgradeTextIndex(int ship) => Count(SavedKeys.OfShip(ship, "CurrentUpgradeTextIndex")) % Utils.Upgrade_texts.Length;

    public static void setCurrentUpgradeTextIndex(int ship, int value) =>
        Preferences.SetInt(SavedKeys.OfShip(ship, "CurrentUpgradeTextIndex"), value % Utils.Upgrade_texts.Length);

    /// <summary>The offline-income upgrades bought so far.</summary>
    public static int getCurrentShipUpgradeIndex(int ship) => Count(SavedKeys.OfShip(ship, "CurrentShipUpgradeIndex"));

    public static void setCurrentShipUpgradeIndex(int ship, int value) =>
        Preferences.SetInt(SavedKeys.OfShip(ship, "CurrentShipUpgradeIndex"), value);

    public static string getLastCollectedTime(int ship) => Stamp(SavedKeys.Stamp(TimeStamp, ship), Utils.TimeFormat);

    public static void updateLastCollectedTime(int ship) => StampNow(SavedKeys.Stamp(TimeStamp, ship), Utils.TimeFormat);

    public static string getLastCollectedDate(int ship) => Stamp(SavedKeys.Stamp(DateStamp, ship), Utils.DateFormat);

    public static void updateLastCollectedDate(int ship) => StampNow(SavedKeys.Stamp(DateStamp, ship), Utils.DateFormat);

    public static int getRoomLevel(int room) => Level(SavedKeys.RoomLevel(room), TopLevel);

    public static void setRoomLevel(int room, int value) => Preferences.SetInt(SavedKeys.RoomLevel(room), value);

    public static float getHelperSpeed(string key) => Speed(SavedKeys.OfFloor(key), Utils.helperStartSpeed);

    public static void setHelperSpeed(string key, float value) => Preferences.SetFloat(SavedKeys.OfFloor(key), value);

    public static int getMaxObjects(string key) => Preferences.GetInt(SavedKeys.OfFloor(key)) is var capacity and > 0 ? capacity : StartingCapacity;

    public static void setMaxObjects(string key, int value) => Preferences.SetInt(SavedKeys.OfFloor(key), value);

    private static void AddCoins(int ship, long amount) => setCoins(ship, Utils.AddCapped(getCoins(ship), amount));

    private static int Flag(string key) => Preferences.GetInt(key) == 1 ? 1 : 0;

    private static int Count(string key, int fallback = 0) => Preferences.GetIntWithin(key, 0, int.MaxValue, fallback);

    private static int Level(string key, int highest) => Preferences.GetIntWithin(key, 1, highest, fallback: 1);

    private static float Speed(string key, float fallback) => Preferences.GetFloatWithin(key, SlowestSpeed, FastestSpeed, fallback);

    /// <summary>A stored date or time. One that is missing or unreadable starts from now.</summary>
    private static string Stamp(string key, string format)
    {
        if (!DateTime.TryParseExact(Preferences.GetText(key), format, CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
        {
            Preferences.Reject(key);
            StampNow(key, format);
        }

        return Preferences.GetText(key);
    }

    private static void StampNow(string key, string format) =>
        Preferences.SetText(key, Time.Clock.GetLocalNow().ToString(format, CultureInfo.InvariantCulture));
}
