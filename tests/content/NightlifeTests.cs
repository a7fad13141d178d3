using Linervale.Content;
using Linervale.Game;
using Linervale.Playtest;

namespace Linervale.Tests;

public class NightlifeTests
{
    [Fact]
    public void Staff_alone_keep_both_gaming_tables_and_the_cinema_going() => Fresh.Run(game =>
    {
        OpenBought(game, floor: 4);
        foreach (var table in Scene.FindAll<CasinoTable>())
        {
            game.Until(() => table.is_Playing, within: 200);
            game.Until(() => !table.cleaned);
            game.Until(() => table.is_Playing, within: 200);
        }

        Assert.Equal(2, Scene.FindAll<CasinoTable>().Count);
        Assert.True(Scene.Require<CinemaArea>().GuestsServed > 0);
    });

    [Fact]
    public void The_record_takes_over_from_the_deck_music_only_for_a_player_nearby() => Fresh.Run(game =>
    {
        OpenBought(game, floor: 2);
        var (booth, player) = (Scene.Require<DiscoMusicDiskController>(), GameManager.instance.player.Node);
        var (record, deck) = (booth.DjAudioSource, booth.audio_Manager.BG_Music);
        game.Until(() => record.IsPlaying && booth.Count > 0);
        Assert.Equal((0f, 1f), (record.Volume, deck.Volume));

        var start = player.Position;
        player.Position = booth.Node.Position - new Vector3(0, 0, 4);
        game.Until(() => record.Volume > 0);
        Assert.Equal(0, deck.Volume);

        game.Until(() => booth.isDiskLoading);
        game.Until(() => record.IsPlaying);
        Assert.Equal((1f, 0f), (record.Volume, deck.Volume));

        player.Position = start;
        game.Seconds(2);
        Assert.Equal((0f, 1f), (record.Volume, deck.Volume));
    });

    private static void OpenBought(TestGame game, int floor)
    {
        GameContent.Install();
        Preferences.SetInt(Tutorial_Controller.StateKey, (int)TutorialStep.Finished);
        Preferences.SetInt(Tutorial_Controller.PoolKey, 1);
        Preferences.SetInt(Tutorial_Controller.CasinoKey, 1);
        Enter();
        Scene.FindAll<UnlockMat>(includeOff: true).ForEach(PreparedFloors.SavePurchase);
        Enter();

        void Enter()
        {
            Scene.Load(FloorFacts.Of(floor).SceneIndex);
            game.Seconds(PreparedFloors.SettleSeconds);
        }
    }
}
