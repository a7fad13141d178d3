/*
 * Keeps counts and flags for skins and banners in arrays of the saved record, indexed by id. Reads
 * accept any id and answer 0 or false outside the array. Writes differ: a skin array grows to fit
 * through ChangedEntry, while a banner id outside its array is ignored. Writes set _dirty, which
 * is what makes Save store them.
 */
using Velmora.Util;

namespace Velmora.Core;

// Skins and cross-promotion banners, by id.
public static partial class User
{
    public const int SKIN_ID_MAX = 100;
    public const int BANNER_ID_MAX = 10;

    public static int GetSkinCnt(int skinID) => Data.skin_piece_cnt.GetValueOrDefault(skinID);

    public static bool IsSkinFound(int skinID) => Data.skin_find.GetValueOrDefault(skinID);

    public static bool IsSkinUnlocked(int skinID) => Data.skin_unlock.GetValueOrDefault(skinID);

    public static void IncreaseSkinCnt(int skinID, int amount) => ChangedEntry(ref Data.skin_piece_cnt, skinID) += amount;

    public static void SetSkinFound(int skinID) => ChangedEntry(ref Data.skin_find, skinID) = true;

    public static void SetSkinUnlocked(int skinID) => ChangedEntry(ref Data.skin_unlock, skinID) = true;

    public static void SetSkinUnlockedAll()
    {
        Array.Fill(Data.skin_unlock, true);
        _dirty = true;
    }

    public static int GetBannerCount(int bannerID) => Data.banner_total_cnt.GetValueOrDefault(bannerID);

    public static int GetDailyBannerCount(int bannerID)
    {
        if (Data.banner_total_cnt.IsOutOfRange(bannerID))
            return 0;

        // Reading can write: a changed day number stores the new day and a count of 0. A new array
        // holds 0, which is no day of a month, so the first read also takes this path.
        var today = Time.Local.Day;
        if (Data.banner_daily_time[bannerID] != today)
        {
            Change(out Data.banner_daily_time[bannerID], today);
            Change(out Data.banner_daily_cnt[bannerID], 0);
        }

        return Data.banner_daily_cnt[bannerID];
    }

    public static void IncreaseBannerCount(int bannerID)
    {
        if (Data.banner_total_cnt.IsOutOfRange(bannerID))
            return;

        Change(out Data.banner_total_cnt[bannerID], GetBannerCount(bannerID) + 1);
        // GetDailyBannerCount runs before the new count is stored and clears a count from another
        // day, so the first banner of a day stores 0 + 1 = 1.
        Change(out Data.banner_daily_cnt[bannerID], GetDailyBannerCount(bannerID) + 1);
    }

    /// <summary>An entry about to be written, in an array that is first grown to hold it.</summary>
    private static ref T ChangedEntry<T>(ref T[] entries, int index)
    {
        // The index must not be negative. Array.Resize puts a new array into the record's own
        // field, which is why the field comes by ref: with 101 entries, id 150 makes 151, the
        // added ones 0 or false.
        if (index >= entries.Length)
            Array.Resize(ref entries, index + 1);
        _dirty = true;
        return ref entries[index];
    }
}
