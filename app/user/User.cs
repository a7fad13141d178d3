/*
 * Holds the player's progress in memory and gives the rest of the program typed access to it. The
 * first access to Data or BigCoin runs Init, which reads the record and the big coin from two
 * separate files. Setters pass through Change, which writes the field and raises _dirty; Save
 * writes both files and lowers it again. The currency and ad-removal setters also notify their
 * listeners, after the new value is in place.
 */
using System.Globalization;

namespace Velmora.Core;

/// <summary>The player's record, loaded on first use. Setters only mark it changed: nothing reaches the disk before <see cref="Save"/>.</summary>
public static partial class User
{
    public const string FILENAME_BIGCOIN = "UserData_BigCoin";
    /// <summary>
    /// Init and Save must both pass this same value, or the text would be read in another form than
    /// it was written.
    /// </summary>
    public const bool USE_ENCODE_BIGCOIN = true;

    /// <summary>
    /// Null until Init has run; this is the sole mark of being loaded, for _bigCoin too.
    /// </summary>
    private static UserData? _data;
    private static bool _dirty;
    private static BigInteger _bigCoin;

    // Written out so that ad pacing counts from the first use of the record, not from the first reading of the time.
    static User() => LastAdTime = Time.Local;

    public delegate void ChangedCoinEvent(int coin);

    public delegate void ChangeBigCoinEvent(BigInteger bigCoin);

    public static ChangedCoinEvent? OnChangedCoinEvent { get; set; }

    public static ChangeBigCoinEvent? OnChangeBigCoinEvent { get; set; }

    /// <summary>Called when <see cref="NoAds"/> changes.</summary>
    public static Action? RefreshNoAds { get; set; }

    /// <summary>
    /// Asking this does not load anything, unlike reading the other saved properties.
    /// </summary>
    public static bool IsInitialize => _data is not null;

    /// <summary>When the last full-screen ad closed. Not saved.</summary>
    public static DateTime LastAdTime { get; set; }

    /// <summary>Not saved.</summary>
    public static int LastLoseCoin { get; set; }

    public static bool NoAds
    {
        get => Data.no_ads;
        set
        {
            // An equal value stops here, so it neither causes a save nor calls RefreshNoAds.
            if (value == NoAds)
                return;

            Change(out Data.no_ads, value);
            RefreshNoAds?.Invoke();
        }
    }

    /// <summary>False until the first launch has finished loading; no app-open ad is shown before then.</summary>
    public static bool IsOnOpenAppAds
    {
        get => Data.isOnOpenAppAds;
        set
        {
            if (value != IsOnOpenAppAds)
                Change(out Data.isOnOpenAppAds, value);
        }
    }

    public static int Coin
    {
        get => Data.coin;
        set
        {
            // Negative amounts are stored as 0, and listeners get the stored value: assigning -5
            // reports 0. The event is raised even when the amount stays the same.
            Change(out Data.coin, Math.Max(0, value));
            OnChangedCoinEvent?.Invoke(Coin);
        }
    }

    public static BigInteger BigCoin
    {
        get
        {
            EnsureLoaded();
            return _bigCoin;
        }
        set
        {
            // Loading has to come before the write. _bigCoin lies outside Data, so a write to an
            // unloaded store would be overwritten by the file's number when Init ran later.
            EnsureLoaded();
            Change(out _bigCoin, BigInteger.Max(0, value));
            OnChangeBigCoinEvent?.Invoke(_bigCoin);
        }
    }

    /// <summary>
    /// Held at 0 or above like Coin, but without an event; Key follows the same rule.
    /// </summary>
    public static int RoundCoin { get => Data.roundCoin; set => Change(out Data.roundCoin, Math.Max(0, value)); }

    public static int Key { get => Data.key; set => Change(out Data.key, Math.Max(0, value)); }

    public static int Stage { get => Data.stage; set => Change(out Data.stage, value); }

    /// <summary>A rewarded ad has paid out at least once.</summary>
    public static bool IsRewardShown { get => Data.is_reward_shown; set => Change(out Data.is_reward_shown, value); }

    public static int AdImpressionCount { get => Data.adimpressionCount; set => Change(out Data.adimpressionCount, value); }

    /// <summary>Interstitials seen.</summary>
    public static int IsImpressionCount { get => Data.isimpressionCount; set => Change(out Data.isimpressionCount, value); }

    /// <summary>Rewarded videos seen.</summary>
    public static int RvImpressionCount { get => Data.rvimpressionCount; set => Change(out Data.rvimpressionCount, value); }

    public static int Score { get => Data.score; set => Change(out Data.score, value); }

    public static int LastRanking { get => Data.last_ranking; set => Change(out Data.last_ranking, value); }

    public static int Color { get => Data.color; set => Change(out Data.color, value); }

    public static int Skin { get => Data.skin; set => Change(out Data.skin, value); }

    public static int Item { get => Data.item; set => Change(out Data.item, value); }

    public static string NickName { get => Data.nick_name; set => Change(out Data.nick_name, value); }

    public static string Country { get => Data.country; set => Change(out Data.country, value); }

    public static string FIREBASE_UID { get => Data.fb_id; set => Change(out Data.fb_id, value); }

    public static bool IsCountryUnlocked { get => Data.is_country_unlocked; set => Change(out Data.is_country_unlocked, value); }

    private static UserData Data
    {
        get
        {
            EnsureLoaded();
            return _data!;
        }
    }

    public static void Init()
    {
        // An already loaded record is kept, whereas the big-coin file is read on every call.
        _data ??= UserData.LoadFromLocal();
        var text = FileSaveUtil.Load(FILENAME_BIGCOIN, encodeData: USE_ENCODE_BIGCOIN);
        // NumberStyles.None accepts digits alone, which is all that Save writes, since the BigCoin
        // setter admits no negative number. "1200" is read; "-5", "1,200" and empty text fail and
        // leave _bigCoin at 0.
        if (!BigInteger.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out _bigCoin))
            FileSaveUtil.SetAside(FILENAME_BIGCOIN, "It holds no number.");
    }

    /// <summary>Writes both files if anything has changed.</summary>
    public static void Save()
    {
        if (!_dirty)
            return;

        // One flag covers both files, so a change to either writes both. The flag is lowered last:
        // if a write throws, it stays raised and the next Save tries again.
        Data.SaveToLocal();
        FileSaveUtil.Save(FILENAME_BIGCOIN, _bigCoin.ToString(CultureInfo.InvariantCulture), encodeData: USE_ENCODE_BIGCOIN);
        _dirty = false;
    }

    private static void EnsureLoaded()
    {
        if (!IsInitialize)
            Init();
    }

    /// <summary>
    /// Takes the field itself by out, so evaluating an argument such as Data.coin loads the record
    /// before anything is written. It does not compare values: storing an equal one still marks the
    /// record changed.
    /// </summary>
    private static void Change<T>(out T field, T value)
    {
        field = value;
        _dirty = true;
    }
}
