/*
 * Checks how preferences survive garbled files and failed writes, and that storage names stay
 * inside the data folder. Tests that need a restart call Fresh.Run repeatedly on one folder, so
 * what one run saves the next one loads.
 */
namespace Linervale.Tests;

public sealed class PreferenceTests
{
    [Theory]
    [InlineData("")]
    [InlineData("""{"ints": {"Coins": 7""")]
    [InlineData("""{"ints": {"Coins": "many"}, "floats": {}, "texts": {}}""")]
    [InlineData("""{"ints": {"Coins": 1e30}, "floats": {}, "texts": {}}""")]
    [InlineData("[1, 2]")]
    public void An_unreadable_file_is_set_aside_and_the_last_good_copy_is_used(string garbled)
    {
        using var folder = new TempFolder();
        Fresh.Run(_ => Preferences.SetInt("Coins", 5), folder.Path);
        // The second run saves 6 over the first run's 5, so the last good copy still holds 5, the
        // value expected after the damage.
        Fresh.Run(_ => Preferences.SetInt("Coins", Preferences.GetInt("Coins") + 1), folder.Path);
        File.WriteAllText(folder["preferences.json"], garbled);
        // With this name taken, the garbled file has to go to .bad.2 and leave the earlier one as
        // it was.
        File.WriteAllText(folder["preferences.json.bad"], "an earlier one");

        Fresh.Run(
            game =>
            {
                game.ExpectError("preferences.json cannot be read");
                Assert.Equal(5, Preferences.GetInt("Coins"));
            },
            folder.Path);
        Assert.Equal("an earlier one", File.ReadAllText(folder["preferences.json.bad"]));
        Assert.Equal(garbled, File.ReadAllText(folder["preferences.json.bad.2"]));
    }

    [Fact]
    public void A_change_reaches_the_disk_within_a_second_of_frames() => Fresh.Run(game =>
    {
        Preferences.SetText("Name", "선장");
        game.Seconds(1);
        Eventually.Holds(() => Storage.Exists("preferences.json"));
    });

    [Fact]
    public void A_failed_save_is_logged_once_and_made_up_for_later() => Fresh.Run(game =>
    {
        // A directory in the place of the temporary file makes the write fail.
        var blocker = Directory.CreateDirectory(Storage.PathOf("preferences.json.tmp"));
        game.ExpectError("could not be saved");
        Preferences.SetFloat("Price", 12.5f);
        Preferences.Save();
        Preferences.Save();
        Assert.Single(game.Lines);

        blocker.Delete();
        // Nothing has changed since the failed saves, so 12.5 must still count as unsaved for this
        // call to write it.
        Preferences.Save();
        Assert.Contains("12.5", Storage.ReadText("preferences.json"));
    });

    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("inner/../..")]
    public void A_name_cannot_lead_out_of_the_data_folder(string name) =>
        Fresh.Run(_ => Assert.Throws<ArgumentException>(() => Storage.PathOf(name)));
}
