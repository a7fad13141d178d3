/*
 * Defines the player's record and moves it between memory and its JSON file. LoadFromLocal reads
 * the text, Parse turns it into a record or null, and MendArrays then restores the array rules
 * that the banner and skin methods of User depend on. The public field names are the JSON names,
 * so renaming one loses its stored value. A member absent from the file keeps the initial value
 * given here.
 */
using System.Text.Json;
using Velmora.Util;

namespace Velmora.Core;

public static partial class User
{
    /// <summary>The saved record. Its fields, in this order, are the members of the file.</summary>
    public sealed class UserData
    {
        private const string FileName = "UserData";

        public int score;
        public int last_ranking;
        public string fb_id = "";
        public int color = -1;
        public int skin = -1;
        public int item = -1;
        public int coin;
        public int key;
        public int stage = 1;
        public int adimpressionCount;
        public int rvimpressionCount;
        public int isimpressionCount;
        public string nick_name = "";
        public string country = "US";
        public string createTime = DateText.General(Time.Local);
        public string updateTime = "";
        /// <summary>
        /// One entry more than the highest id, so that ids 0 to 10 index the banner arrays
        /// directly; the skin arrays do the same for 0 to 100.
        /// </summary>
        public int[] banner_total_cnt = new int[BANNER_ID_MAX + 1];
        public int[] banner_daily_cnt = new int[BANNER_ID_MAX + 1];
        public int[] banner_daily_time = new int[BANNER_ID_MAX + 1];
        public int[] skin_piece_cnt = new int[SKIN_ID_MAX + 1];
        public bool[] skin_unlock = new bool[SKIN_ID_MAX + 1];
        public bool[] skin_find = new bool[SKIN_ID_MAX + 1];
        public bool is_country_unlocked;
        public bool is_reward_shown;
        public bool no_ads;
        public int roundCoin;
        public bool isOnOpenAppAds;

        /// <summary>The stored record, or a new one that is stored at once.</summary>
        public static UserData LoadFromLocal()
        {
            if (Parse(FileSaveUtil.Load(FileName)) is { } stored)
            {
                stored.MendArrays();
                return stored;
            }

            var fresh = new UserData();
            fresh.SaveToLocal();
            return fresh;
        }

        public void SaveToLocal()
        {
            // Stamped before serializing, so that the file carries the time of this very save.
            updateTime = DateText.General(Time.Local);
            FileSaveUtil.Save(FileName, JsonSerializer.Serialize(this, Json.Compact));
        }

        /// <summary>
        /// Replaces the three arrays together to keep their lengths equal. It does not set _dirty,
        /// so this call alone does not make User.Save write.
        /// </summary>
        public void InitCPBannerInfo()
        {
            banner_total_cnt = new int[BANNER_ID_MAX + 1];
            banner_daily_cnt = new int[BANNER_ID_MAX + 1];
            banner_daily_time = new int[BANNER_ID_MAX + 1];
        }

        private static UserData? Parse(string json)
        {
            try
            {
                if (json.Length > 0 && JsonSerializer.Deserialize<UserData>(json, Json.Compact) is { } record)
                    return record;
                // Reached for empty text and for the JSON literal null. Malformed JSON, or a value
                // of the wrong type, arrives in the catch below instead; both ways end in null,
                // and LoadFromLocal then stores a new record under the same name.
                FileSaveUtil.SetAside(FileName, "It holds no record.");
            }
            catch (JsonException exception)
            {
                FileSaveUtil.SetAside(FileName, exception.Message);
            }

            return null;
        }

        // A file may hold null, or banner arrays of unequal lengths.
        private void MendArrays()
        {
            if (banner_total_cnt.IsNullOrEmpty())
                InitCPBannerInfo();
            // Banner methods check an id against the total array only, so the daily arrays must
            // match its length. Resize turns null into a new array and keeps existing entries: 5
            // daily counts beside 11 totals become 11, the last six 0.
            Array.Resize(ref banner_daily_cnt, banner_total_cnt!.Length);
            Array.Resize(ref banner_daily_time, banner_total_cnt.Length);
            // Skin arrays need only exist: reads tolerate a short array and ChangedEntry lengthens
            // it.
            skin_piece_cnt ??= [];
            skin_unlock ??= [];
            skin_find ??= [];
        }
    }
}
