/*
 * Checks that saved player data survives a restart, that an unreadable record is replaced and that
 * a failed or misdirected write is refused with an error. A restart is a second Fresh.Run on the
 * same folder, so what the second run sees must have come from storage.
 */
using Velmora.Core;

namespace Linervale.Tests;

public sealed class UserTests
{
    /// <summary>
    /// The name the UserData record has in storage once encoded; .bad and .tmp are put behind it.
    /// </summary>
    private const string StoredName = "VQBzAGUAcgBEAGEAdABhAA==";

    [Fact]
    public void Only_saved_changes_survive_a_restart()
    {
        using var folder = new TempFolder();
        Fresh.Run(_ =>
        {
            User.Init();
            var json = FileSaveUtil.Load("UserData");
            Assert.StartsWith("""{"score":0,"last_ranking":0,"fb_id":"","color":-1,""", json);
            Assert.Contains("\"createTime\":\"6/1/2030 12:00:00 PM\"", json);
            (User.NoAds, User.Coin, User.BigCoin) = (true, -5, BigInteger.Pow(10, 30));
            User.IncreaseSkinCnt(150, 2);
            User.IncreaseBannerCount(3);
            User.Save();
            User.Score = 7;
        }, folder.Path);
        Fresh.Run(game =>
        {
            // The negative coin count comes back as 0, and Score is 0 because it was set after
            // Save.
            Assert.Equal((true, 0, BigInteger.Pow(10, 30), 2, 0), (User.NoAds, User.Coin, User.BigCoin, User.GetSkinCnt(150), User.Score));
            Assert.Equal(1, User.GetDailyBannerCount(3));
            // A new day resets the daily count; the total stays at 1.
            game.Clock.Advance(TimeSpan.FromDays(1));
            Assert.Equal((0, 1), (User.GetDailyBannerCount(3), User.GetBannerCount(3)));
        }, folder.Path);
    }

    /// <summary>
    /// The first two are stored without encoding; the others are encoded properly but hold cut-off
    /// JSON or text where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("not base64!", false)]
    [InlineData("YQBi", false)]
    [InlineData("""{"stage":""", true)]
    [InlineData("""{"stage":"high"}""", true)]
    public void A_garbled_record_is_set_aside_and_a_new_one_made(string content, bool encoded) => Fresh.Run(game =>
    {
        var stored = encoded ? content.EncodeToBase64() : content;
        Storage.WriteText(StoredName, stored);
        game.ExpectError("UserData cannot be read");
        Assert.Equal(1, User.Stage);
        Assert.Equal(stored, Storage.ReadText(StoredName + ".bad"));
        Assert.Contains("\"stage\":1", FileSaveUtil.Load("UserData"));
    });

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_file() => Fresh.Run(game =>
    {
        FileSaveUtil.Save("UserData", "old");
        // A folder in the place of the temporary file makes the write fail before the old file is
        // touched.
        Directory.CreateDirectory(Storage.PathOf(StoredName + ".tmp"));
        game.ExpectError("could not be saved");
        FileSaveUtil.Save("UserData", "new");
        Assert.Equal("old", FileSaveUtil.Load("UserData"));
    });

    [Fact]
    public void A_name_cannot_leave_the_data_folder() => Fresh.Run(game =>
    {
        game.ExpectError("is not the name of a file");
        foreach (var name in new[] { "../escaped", "..", "/etc/passwd", @"..\escaped" })
        {
            // Names go in unencoded so that the check sees them as written.
            FileSaveUtil.Save(name, "text", encodeName: false);
            Assert.Equal("", FileSaveUtil.Load(name, encodeName: false, encodeData: false));
        }
    });
}
