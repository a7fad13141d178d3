/*
 * Runs prepared floors and follows them with Until: the first test lets staff work the casino
 * tables and the cinema without the player, the second moves the player to and from the disco
 * booth and compares the volumes of record and deck music.
 */
using Linervale.Content;
using Linervale.Game;
using Linervale.Playtest;

namespace Linervale.Tests;

public sealed class NightlifeTests
{
    [Fact]
    public void Staff_alone_keep_both_gaming_tables_and_the_cinema_going() => Fresh.Run(game =>
    {
        game.BoardUnlocked(floor: 4);
        game.Seconds(PreparedFloors.SettleSeconds);
        foreach (var table in Scene.FindAll<CasinoTable>())
        {
            game.Until(() => table.is_Playing, within: 200);
            // A table that gets dirty and then plays again must have been cleaned in between.
            game.Until(() => !table.cleaned);
            game.Until(() => table.is_Playing, within: 200);
        }

        Assert.Equal(2, Scene.FindAll<CasinoTable>().Count);
        Assert.True(Scene.Require<CinemaArea>().GuestsServed > 0);
    });

    [Fact]
    public void The_record_takes_over_from_the_deck_music_only_for_a_player_nearby() => Fresh.Run(game =>
    {
        game.BoardUnlocked(floor: 2);
        game.Seconds(PreparedFloors.SettleSeconds);
        var (booth, player) = (Scene.Require<DiscoMusicDiskController>(), GameManager.instance.player.Node);
        var (record, deck) = (booth.DjAudioSource, booth.audio_Manager.BG_Music);
        game.Until(() => record.IsPlaying && booth.Count > 0);
        // The record keeps playing unheard at volume 0 while the player is away.
        Assert.Equal((0f, 1f), (record.Volume, deck.Volume));

        var start = player.Position;
        player.Position = booth.Node.Position - new Vector3(0, 0, 4);
        game.Until(() => record.Volume > 0);
        Assert.Equal(0, deck.Volume);

        // After a change of disk the record must come back at full volume, since the player is
        // still near.
        game.Until(() => booth.isDiskLoading);
        game.Until(() => record.IsPlaying);
        Assert.Equal((1f, 0f), (record.Volume, deck.Volume));

        player.Position = start;
        game.Seconds(2);
        Assert.Equal((0f, 1f), (record.Volume, deck.Volume));
    });
}
