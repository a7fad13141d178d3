/*
 * Checks values that outlive a session or are turned into text: saved preferences, sound switches,
 * the star level, short money amounts and time stamps. Bad values are written before the load and
 * read back through the game's own getters, which bring them into range. A restart is played as
 * two runs that share one data folder.
 */
using Linervale.Game;
using static Linervale.Tests.BareDeck;

namespace Linervale.Tests;

public sealed class SavedValueTests
{
    [Fact]
    public void Absurd_saved_values_read_back_as_playable_ones() => Fresh.Run(game =>
    {
        (string Key, int Stored, Func<int> Read, int Sane)[] cases =
        [
            ("SHIP_Selected_Scene", 99, () => GameManager.Selected_Scene, 0),
            ("SHIP_1DeckRoom_2_Level", 0, () => GameManager.getRoomLevel(2), 1),
            ("SHIP_1DeckRoom_3_Level", 7, () => GameManager.getRoomLevel(3), 3),
            ("SHIP_1Coins", -9, () => GameManager.getCoins(1), 0),
            ("SHIP_2Star_Level", 900, () => GameManager.getStar_Level(2), 14),
            ("SHIP_ShipLevelDeck", 9, () => GameManager.ShipLevel, 3),
            ("Ships_Unlocked", 5, () => GameManager.Ships_Unlocked, 2),
            ("SHIP_1CurrentUpgradeTextIndex", 4, () => GameManager.getCurrentUpgradeTextIndex(1), 1),
            ("SHIP_1DeckPlayerDeck_MaxObjects", 500, () => GameManager.instance.player.tray.Max_Objects, 6),
        ];
        foreach (var value in cases)
            Preferences.SetInt(value.Key, value.Stored);
        Preferences.SetFloat("Player_speed", 1e20f);
        Preferences.SetFloat("SHIP_1DeckCook_Speed", -3);
        // February has no 31st day, so this stamp cannot be parsed and a readable date must take
        // its place.
        Preferences.SetText("LastCollectedDateForShip1", "31/02/2030");

        Load(game);
        Assert.All(cases, value => Assert.Equal(value.Sane, value.Read()));
        Assert.Equal((6f, 1.8f), (GameManager.Player_speed, GameManager.getHelperSpeed("Cook_Speed")));
        Assert.Equal("01/06/2030", GameManager.getLastCollectedDate(1));
    });

    [Fact]
    public void The_sound_switches_outlast_a_restart()
    {
        // The folder has to last through both runs, so it is released at the end of the method.
        using var data = new TempFolder();
        Fresh.Run(game =>
        {
            var audio = Load(game).Audio;
            Assert.True(audio.BG_Music.IsPlaying);
            audio.ToggleMusic();
        }, data.Path);
        Fresh.Run(game =>
        {
            var audio = Load(game).Audio;
            // Only the music was switched off, and that silences the seagulls too, while the sound
            // switch stays on.
            Assert.True(audio.Is_Sound_Active && !audio.BG_Music.IsPlaying && !audio.BG_SeaGulls_Music.IsPlaying);
        }, data.Path);
    }

    [Fact]
    public void The_development_key_cannot_lower_the_star_level_below_one() => Fresh.Run(game =>
    {
        Load(game);
        GameManager.setStar_Level(1, 2);
        Input.ReportKey(Key.Control, isDown: true);
        // The first press takes the level from 2 to 1, and the other two must change nothing.
        for (var press = 0; press < 3; press++)
        {
            Input.ReportKey(Key.D, isDown: true);
            Input.ReportKey(Key.D, isDown: false);
            game.Frames();
        }

        // Reads the stored number itself, because getStar_Level corrects values out of range and
        // could hide a bad one.
        Assert.Equal(1, Preferences.GetInt("SHIP_1Star_Level"));
    }, development: true);

    /// <summary>
    /// With isShort the k begins below 10,000, otherwise at 10,000. The unit is chosen before
    /// rounding, so 999,999 becomes 1000.0k and not 1.0m. Negative amounts are written out in full.
    /// </summary>
    [Theory]
    [InlineData(999, true, "999")]
    [InlineData(1_999, true, "2.0k")]
    [InlineData(9_999, false, "9999")]
    [InlineData(10_000, false, "10k")]
    [InlineData(999_999, true, "1000.0k")]
    [InlineData(1_234_567, false, "1.2m")]
    [InlineData(999_999_999_999_999_999, true, "1,000qt")]
    [InlineData(-5_000_000, true, "-5000000")]
    public void Money_is_written_short(long coins, bool isShort, string text) => Assert.Equal(text, Utils.GetDenomination(coins, isShort));

    [Fact]
    public void Stamps_are_compared_across_midnight_and_unreadable_ones_count_as_no_time() => Fresh.Run(game =>
    {
        // 30 seconds up to midnight and 10 after it.
        Assert.Equal(40, Utils.CalculateSecondsDifference("23:59:30", "00:00:10", "01/01/2024", "02/01/2024"));
        // Announced before the call that logs it; the text joins date and time without a space.
        game.ExpectError("Invalid date1 or time1 formatsoon 23:59:30");
        Assert.Equal(0, Utils.CalculateSecondsDifference("23:59:30", "00:00:10", "soon", "later"));
    });
}
