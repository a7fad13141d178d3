namespace Linervale.Tests;

public class PreferenceTests
{
    [Theory]
    [InlineData("")]
    [InlineData("""{"ints": {"Coins": 7""")]
    [InlineData("""{"ints": {"Coins": "many"}, "floats": {}, "texts": {}}""")]
    [InlineData("""{"ints": {"Coins": 1e30}, "floats": {}, "texts": {}}""")]
    [InlineData("[1, 2]")]
    public void AnUnreadableFileIsSetAsideAndTheLastGoodCopyIsUsed(string garbled)
    {
        using var folder = new TempFolder();
        Fresh.Run(_ => Preferences.SetInt("Coins", 5), folder.Path);
        Fresh.Run(_ => Preferences.SetInt("Coins", Preferences.GetInt("Coins") + 1), folder.Path);
        File.WriteAllText(folder["preferences.json"], garbled);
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
    public void AChangeReachesTheDiskWithinASecondOfFrames() => Fresh.Run(game =>
    {
        Preferences.SetText("Name", "선장");
        game.Seconds(1);
        Assert.True(SpinWait.SpinUntil(() => Storage.Exists("preferences.json"), TimeSpan.FromSeconds(30)));
    });

    [Fact]
    public void AFailedSaveIsLoggedOnceAndMadeUpForLater() => Fresh.Run(game =>
    {
        var blocker = Directory.CreateDirectory(Storage.PathOf("preferences.json.tmp"));
        game.ExpectError("could not be saved");
        Preferences.SetFloat("Price", 12.5f);
        Preferences.Save();
        Preferences.Save();
        Assert.Single(game.Lines);

        blocker.Delete();
        Preferences.Save();
        Assert.Contains("12.5", Storage.ReadText("preferences.json"));
    });

    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("inner/../..")]
    public void ANameCannotLeadOutOfTheDataFolder(string name) => Fresh.Run(_ => Assert.Throws<ArgumentException>(() => Storage.PathOf(name)));
}
