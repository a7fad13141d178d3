/*
 * Checks how AudioManager shares out its channels, caches clips, plays lists of tunes, places
 * effects and keeps a mute switch. Sounds are registered as clips one second long, and the waits
 * in the tests are chosen against that length, to fall before or after a sound's end.
 */
using System.Runtime.CompilerServices;
using Velmora.Core.Audio;

namespace Linervale.Tests;

public sealed class AudioManagerTests
{
    [Fact]
    public void Channels_take_turns_until_all_are_busy_and_owners_stop_their_own() => Fresh.Run(game =>
    {
        AudioManager.Init(sfxCount: 3);
        var (path, owner) = (Register("beep"), new object());
        AudioManager.PlaySFX(path);
        game.Seconds(2);
        // The first beep used SFX_00 and has ended, so the next three take 01, 02 and then 00
        // again. The loop, the delayed start and the plain sound keep all three busy, and a
        // further call gets no source.
        AudioPlayInfo[] infos = [AudioManager.PlaySFX(path, owner, loop: true), AudioManager.PlaySFX(path, delay: 1), AudioManager.PlaySFX(path)];
        Assert.Equal(["SFX_01", "SFX_02", "SFX_00"], infos.Select(info => info.Source!.Node.Name));
        Assert.Null(AudioManager.PlaySFX(path).Source);
        Assert.Null(AudioManager.PlaySFX("missing").Source);
        Assert.Contains("[AudioManager - GetSource] Need more SFX's Source !", game.Lines);

        // By now the loop goes on, the delayed sound is halfway through and the third has ended;
        // stopping by owner must then silence the loop alone.
        game.Seconds(1.5f);
        Assert.Equal([true, true, false], infos.Select(info => info.IsPlaying));
        AudioManager.StopAudio_TargetKey(owner);
        Assert.Equal([false, true, false], infos.Select(info => info.Source!.IsPlaying));
    });

    [Fact]
    public void A_slowed_sound_can_be_stopped_until_its_real_end() => Fresh.Run(game =>
    {
        // Half pitch stretches one second to two, so at 1.5 seconds the sound must still count as
        // playing and be within reach of a stop.
        var info = AudioManager.PlaySFX(Register("horn"), pitch: 0.5f);
        game.Seconds(1.5f);
        Assert.True(info.IsPlaying);
        AudioManager.StopAudio_All();
        Assert.False(info.Source!.IsPlaying);
    });

    [Fact]
    public void An_owner_whose_sounds_have_ended_is_let_go() => Fresh.Run(game =>
    {
        var owner = PlayForANewOwner(Register("beep"));
        game.Seconds(2);
        AudioManager.PlaySFX("beep");
        GC.Collect();
        Assert.False(owner.IsAlive);
    });

    [Fact]
    public void A_full_cache_forgets_the_silent_clips_that_were_played_least() => Fresh.Run(game =>
    {
        AudioManager.Init(sfxCount: 32, autoClearCondition: 4, autoClearTargetCount: 2);
        var paths = Enumerable.Range(0, 16).Select(i => Register($"clip{i}")).ToList();
        AudioManager.PlaySFX(paths[0], loop: true);
        // Clips 1 to 14 play once and 1 to 6 again; with the loop that is 21 sounds, which fit in
        // 32 channels. Clips 7 to 14 are then the least played. Clip 0 was also played once, but
        // is spared because it still sounds.
        foreach (var path in paths[1..15].Concat(paths[1..7]))
            AudioManager.PlaySFX(path);
        game.Seconds(2);
        AudioManager.CacheAudio(paths[15], preload: true);
        var preloaded = Resources.Load<SoundClip>(paths[15])!;
        Assert.True(preloaded.IsReady);

        // With the resources gone, only what is cached can still be found.
        paths.ForEach(path => Resources.Register(path, () => ""));
        // CacheAudio can now succeed only for clips it already holds: 0 to 6 and the newly added
        // 15.
        Assert.Equal([.. paths[..7], paths[15]], paths.Where(path => AudioManager.CacheAudio(path)));
        AudioManager.ClearAudio_All();
        Assert.False(preloaded.IsReady || AudioManager.CacheAudio(paths[0]));
    });

    [Theory]
    [InlineData(true, "ababa")]
    [InlineData(false, "ab---")]
    public void A_list_plays_its_tunes_in_turn_until_everything_is_stopped(bool loop, string expected) => Fresh.Run(game =>
    {
        Assert.False(AudioManager.PlayBGMList(["missing"], loop: loop).IsPlaying);
        var music = AudioManager.PlayBGMList([Register("a"), "", "missing", Register("b")], loop: loop).Source!;
        var heard = "";
        // Samples in the middle of each second, when a tune is well under way: a at 0.5, b at 1.5.
        // The empty and missing entries take no turn.
        for (game.Seconds(0.5f); heard.Length < expected.Length; game.Seconds(1))
            heard += AudioManager.IsPlayingBGM ? music.Clip!.Name : "-";
        Assert.Equal(expected, heard);

        AudioManager.StopAudio_All();
        // A list that outlived the stop could start its next tune in these frames.
        game.Frames(5);
        Assert.False(AudioManager.IsPlayingBGM);
    });

    [Fact]
    public void A_placed_effect_fades_as_the_listeners_target_walks_away() => Fresh.Run(game =>
    {
        var walker = Scene.Add(new Node("Walker") { LocalPosition = new(5, 0, 0) });
        AudioManager.SetListener_AutoPositioning(walker);
        var source = AudioManager.PlaySFX(Register("hum"), option: new(new(5, 0, 0), 1, 7, 400, Rolloff.Linear, 0, 10)).Source!;
        // Doppler 7 and spread 400 are cut to 5 and 360.
        Assert.Equal((1, 5, 360), (source.Loudness, source.Placement.DopplerLevel, source.Placement.Spread));
        walker.Position = new(5, 0, 7.5f);
        game.Frames();
        // At 7.5 in a range of 0 to 10, linear rolloff leaves 1 - 0.75 = 0.25, while an effect
        // without a place keeps full loudness.
        Assert.Equal((0.25f, 1), (source.Loudness, AudioManager.PlaySFX("hum").Source!.Loudness));
    });

    [Fact]
    public void A_mute_switch_acts_at_once_and_outlasts_a_restart()
    {
        using var folder = new TempFolder();
        Fresh.Run(_ =>
        {
            var effect = AudioManager.PlaySFX(Register("a")).Source!;
            AudioManager.IsMuteSFX = true;
            Assert.Equal(0, effect.Loudness);
        }, folder.Path);
        // A second game on the same folder finds the stored switch: effects stay silent, music
        // does not.
        Fresh.Run(_ => Assert.Equal((0, 1), (AudioManager.PlaySFX(Register("a")).Source!.Loudness, AudioManager.PlayBGM("a").Source!.Loudness)),
            folder.Path);
    }

    /// <summary>
    /// Kept out of line so that no reference to the owner lingers in the caller's frame, where it
    /// could survive GC.Collect.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayForANewOwner(string path)
    {
        var owner = new object();
        AudioManager.PlaySFX(path, owner);
        return new(owner);
    }

    /// <summary>
    /// Returns the path so that a clip can be registered and played in one expression.
    /// </summary>
    private static string Register(string path)
    {
        Resources.Register(path, () => new SoundClip(path, 1, () => [0]));
        return path;
    }
}
