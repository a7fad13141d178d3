/*
 * Launches the game on copies of one played save whose files have been garbled, filled with absurd
 * values, blocked from being written or put under a shifted clock. PlayedSave plays the game once
 * and leaves its files. The constructor copies them for each test, which harms its copy, boards
 * the game through Board and checks what progress is left. Garble and WithValues make the damage
 * without writing it, so tests can compare the same content with the .bad files afterwards.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Linervale.Content;
using Linervale.Game;
using Linervale.Playtest;
using Velmora.Ads;
using Velmora.Core;
using Velmora.Quayrun.IAP_v2;
using Velmora.Sdk;

namespace Linervale.Tests;

/// <summary>The whole game, launched on a save that has come to harm.</summary>
public sealed class DamagedSaveTests : IClassFixture<DamagedSaveTests.PlayedSave>, IDisposable
{
    /// <summary>
    /// Differs from the 50 coins of a fresh start, so a balance shows whether the save was
    /// recovered or lost.
    /// </summary>
    private const int Coins = 4321;
    private const string PreferencesFile = "preferences.json";
    private const string LastGoodCopy = "preferences.json.bak";
    private const string SetAside = "cannot be read and is set aside";

    /// <summary>
    /// xUnit makes a new instance for each test case but shares the fixture, so damage must be done
    /// to this folder and not to save.Data.
    /// </summary>
    private readonly TempFolder _data = new();
    private readonly string[] _files;

    public DamagedSaveTests(PlayedSave save)
    {
        // Takes the names from the folder, so a further file that PlayedSave leaves is copied and
        // garbled as well.
        _files = [.. new DirectoryInfo(save.Data.Path).GetFiles().Select(file => file.Name).Where(name => name != ".lock")];
        foreach (var name in _files)
            File.Copy(save.Data[name], _data[name]);
    }

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// The third value is the error the launch must log. With null no complaint is expected, though
    /// the file is still kept as .bad.
    /// </summary>
    [Theory]
    [InlineData(PreferencesFile, "empty", SetAside)]
    [InlineData("UserData", "cut off", SetAside)]
    [InlineData("UserData_BigCoin", "wrong types", SetAside)]
    [InlineData(PurchaseHelper.FILE_NAME, "random bytes", SetAside)]
    [InlineData(ReceiptBook.FileName, "empty", SetAside)]
    [InlineData("session_data.json", "cut off", null)]
    [InlineData("device_info.json", "wrong types", "Failed to load device info")]
    [InlineData("device_installation_info.json", "random bytes", "Failed to load device installation")]
    public void One_garbled_file_is_kept_and_costs_no_progress(string file, string damage, string? complaint)
    {
        // Some files are stored under the Base64 form of their name. Single throws when neither
        // form or both exist, so a row cannot pass without having damaged a file.
        var name = _files.Single(stored => stored == file || stored == file.EncodeToBase64());
        var garbled = Garble(name, damage);
        File.WriteAllBytes(_data[name], garbled);

        Fresh.Run(
            game =>
            {
                if (complaint is not null)
                    game.ExpectError(complaint);
                Board(game);
                // Holds even for the damaged preferences file, because its last good copy is
                // untouched here.
                Assert.Equal(Coins, GameManager.getCoins(1));
                Assert.All(Scene.FindAll<RoomParent>(), cabin => Assert.Equal(2, cabin.level));
                Assert.True(User.NoAds);
            },
            _data.Path);
        Assert.Equal(garbled, File.ReadAllBytes(_data[$"{name}.bad"]));
    }

    [Theory]
    [InlineData("empty", false)]
    [InlineData("cut off", false)]
    [InlineData("wrong types", false)]
    [InlineData("random bytes", true)]
    public void Garbled_files_are_kept_and_the_game_starts_on_what_is_left(string damage, bool hitsLastGoodCopy)
    {
        // The last good copy is spared except in the random bytes row. There nothing is left to
        // recover the coins from, so the game starts with 50.
        var garbled = _files.Where(name => hitsLastGoodCopy || name != LastGoodCopy).ToDictionary(name => name, name => Garble(name, damage));
        foreach (var (name, bytes) in garbled)
            File.WriteAllBytes(_data[name], bytes);

        Fresh.Run(
            game =>
            {
                game.ExpectError(SetAside);
                game.ExpectError("Failed to load device");
                Board(game);
                Assert.Equal(hitsLastGoodCopy ? 50 : Coins, GameManager.getCoins(1));
            },
            _data.Path);

        // The consent flow's marker holds nothing to lose, and is written anew at every launch.
        garbled.Remove(UMPHelper.SAVE_FILE_NAME.EncodeToBase64());
        Assert.All(garbled, file => Assert.Equal(file.Value, File.ReadAllBytes(_data[$"{file.Key}.bad"])));
    }

    /// <summary>
    /// Two of the texts are no dates, and the other two are dates near the ends of what
    /// DateTimeOffset can hold.
    /// </summary>
    [Theory]
    [InlineData(0, "soon")]
    [InlineData(-7, "0001-01-01T00:00:00+00:00")]
    [InlineData(999, "9999-12-31T23:59:59+00:00")]
    [InlineData(int.MaxValue, "")]
    public void Absurd_values_everywhere_leave_a_game_that_plays(int number, string text)
    {
        // Leaves out the last good copy, which ends in .bak, and the files with Base64 names,
        // which contain no dot.
        foreach (var name in _files.Where(name => name.EndsWith(".json", StringComparison.Ordinal)))
            File.WriteAllText(_data[name], WithValues(File.ReadAllText(_data[name]), number, text));
        // Read before the launch, since the game moves this file to .bad and the content is
        // compared there at the end.
        var absurd = File.ReadAllText(_data[PreferencesFile]);

        Fresh.Run(
            game =>
            {
                // Texts such as "soon" fail to parse as a date, and then these files are reported
                // as unreadable. Rows with a real date must launch without those errors.
                if (!DateTimeOffset.TryParse(text, out _))
                {
                    game.ExpectError("Failed to load device installation");
                    game.ExpectError($"{ReceiptBook.FileName} cannot be read");
                }

                Board(game);
                Assert.Equal(1, FloorFacts.Loaded!.Number);
                Assert.InRange(GameManager.instance.player.speed, 1, 12);
                Assert.True(Tutorial_Controller.currentState == 0 || Scene.Require<Tutorial_Controller>().is_casino_task_completed);
                Assert.All(Scene.FindAll<RoomParent>(), cabin => Assert.InRange(cabin.level, 1, GameManager.TopLevel));
                Assert.All(Scene.FindAll<PurchaseMat>(), mat => Assert.InRange(mat.Price_Prefs, 0, mat.price));
                // An income that overflowed would wrap round to a negative number, which the lower
                // bound catches.
                Assert.InRange(IncomeOnTheMap(game), 0, int.MaxValue);
            },
            _data.Path);
        Assert.Equal(absurd, File.ReadAllText(_data[$"{PreferencesFile}.bad"]));
    }

    [Fact]
    public void A_full_disk_harms_no_file_and_progress_is_saved_once_there_is_room()
    {
        // Writing to /dev/full fails on Linux as if the disk were full. Linking each temporary
        // name to it makes saves fail before they can replace the real file.
        foreach (var name in _files)
            File.CreateSymbolicLink(_data[$"{name}.tmp"], "/dev/full");

        var files = _files;
        Fresh.Run(
            game =>
            {
                string?[] Contents() => Array.ConvertAll(files, Storage.ReadText);
                // Taken before boarding, so that writes during the launch are covered as well as
                // the explicit save.
                var before = Contents();
                game.ExpectError("No space left");
                Board(game);
                GameManager.Earn(1, 100);
                Preferences.Save();
                Assert.Equal(before, Contents());
                // Makes room again. No call to Save follows, so the 100 coins must reach the disk
                // by the end of the run for the next one to find 4421.
                Array.ForEach(Directory.GetFiles(Storage.Folder, "*.tmp"), File.Delete);
            },
            _data.Path);
        Fresh.Run(_ => Assert.Equal(Coins + 100, GameManager.getCoins(1)), _data.Path);
    }

    [Fact]
    public void A_clock_set_back_pays_nothing_and_one_set_forward_no_more_than_the_limit() => Fresh.Run(
        game =>
        {
            var now = game.Clock.GetUtcNow();
            game.Clock.AdjustTime(now.AddYears(-40));
            Board(game);
            // The last visit now lies 40 years in the future, and the negative time away must
            // count as none.
            Assert.Equal(0, IncomeOnTheMap(game));

            game.Clock.AdjustTime(now.AddYears(100));
            game.Seconds(2);
            // About 140 years have passed since boarding, but income stops at MostMinutes. It is
            // only waiting, so the balance stays unchanged.
            Assert.Equal(OfflineIncome.MostMinutes * GameManager.getCurrentOfflineIncomeRate(1), OfflineIncomeUI_Manager.WaitingIncome(1));
            Assert.Equal(Coins, GameManager.getCoins(1));
        },
        _data.Path);

    /// <summary>Launches the game as a player does, and lets the floor run for a while.</summary>
    private static void Board(TestGame game)
    {
        GameContent.Install();
        Scene.Load(0);
        var cards = new Cards(new Hand(() => game.Frames()));
        // Answer stands first so that it runs at each check. Waiting ends when no card was left to
        // answer and the floor is loaded.
        game.Until(() => !cards.Answer() && FloorFacts.Loaded is not null);
        game.Seconds(10);
    }

    /// <summary>
    /// Opens the ship map and gives it time to settle before reading floor 1. The map stays open
    /// afterwards.
    /// </summary>
    private static int IncomeOnTheMap(TestGame game)
    {
        GameManager.instance.Open_Ship_Map();
        game.Seconds(3);
        return OfflineIncomeUI_Manager.WaitingIncome(1);
    }

    /// <summary>The same document with every number and every text replaced.</summary>
    private static string WithValues(string json, JsonNode number, JsonNode text)
    {
        // Goes down through objects and arrays and keeps their keys and lengths. Truth values and
        // nulls also become the text. Each use is a clone because a JsonNode can have only one
        // parent.
        JsonNode? Replace(JsonNode? node) => node switch
        {
            JsonObject members => new JsonObject(members.Select(member => KeyValuePair.Create(member.Key, Replace(member.Value)))),
            JsonArray items => new JsonArray([.. items.Select(Replace)]),
            _ => (node?.GetValueKind() == JsonValueKind.Number ? number : text).DeepClone(),
        };
        return Replace(JsonNode.Parse(json))!.ToJsonString();
    }

    /// <summary>
    /// Computes the damaged bytes from the test's own copy and leaves writing them to the caller.
    /// Apart from the named kinds, damage falls to the two last cases, which expect a file that is
    /// not empty.
    /// </summary>
    private byte[] Garble(string name, string damage)
    {
        var bytes = File.ReadAllBytes(_data[name]);
        // Setting the lowest bit makes the cut length odd, so 100 bytes become 51, which is never
        // whole Base64. The random bytes have a fixed seed and are the same in each run. For wrong
        // types, a JSON file swaps its numbers for texts and its texts for numbers, while other
        // files get valid Base64 around a wrong value.
        return damage switch
        {
            "empty" => [],
            "cut off" => bytes[..((bytes.Length / 2) | 1)],
            "random bytes" => new Random(1).GetItems(Enumerable.Range(0, 256).Select(value => (byte)value).ToArray(), 200),
            _ when bytes[0] == '{' => Encoding.UTF8.GetBytes(WithValues(Encoding.UTF8.GetString(bytes), number: "NaN", text: 7)),
            _ => Encoding.UTF8.GetBytes("""{"coin": "NaN"}""".EncodeToBase64()),
        };
    }

    /// <summary>A first floor that has been bought, played and closed, with every file that this leaves.</summary>
    public sealed class PlayedSave : IDisposable
    {
        public PlayedSave() => Fresh.Run(
            game =>
            {
                // Set before boarding, so that the floor starts with the tutorial already behind
                // it.
                Preferences.SetInt(Tutorial_Controller.StateKey, (int)TutorialStep.Finished);
                Board(game);
                // Includes mats that are switched off, so purchases not yet on offer are saved
                // too.
                foreach (var mat in Scene.FindAll<PurchaseMat>(includeOff: true))
                    PreparedFloors.SavePurchase(mat);
                // Only opens the store's sheet. The purchase is made by the tap on Buy below, and
                // the seconds after it let the receipt be written.
                PurchaseHelper.TryBuy(EProductCategory.Nonconsumable, EProductName.noads, callback: null);
                game.Until(() => Sheet.Current is StoreSheet);
                game.Seconds(1);
                game.Tap(((StoreSheet)Sheet.Current!).Buy.ScreenRect.Center);
                game.Seconds(3);
                // The result is dropped, as opening the map is what matters here.
                IncomeOnTheMap(game);
                GameManager.Selected_Scene = 0;
                GameManager.Player_speed = 6;
                // Comes after the floor has run, so that earnings cannot change the balance, and
                // before the save. A later save then leaves a last good copy with these coins too.
                GameManager.setCoins(1, Coins);
                Preferences.Save();
                GameManager.IS_PopUP_Count++;
                User.BigCoin = 1;
                User.Save();
            },
            Data.Path);

        /// <summary>
        /// Initialised before the constructor body runs, which already needs the path.
        /// </summary>
        public TempFolder Data { get; } = new();

        public void Dispose() => Data.Dispose();
    }
}
