/*
 * Checks when AdManager.CheckInterstitial lets an interstitial through, one remote setting at a
 * time. The game's clock moves on from a single last ad, and the verdicts join into one string of
 * + and -, so a row states its whole timeline.
 */
using Velmora.Ads;
using Velmora.Core;
using Velmora.Statics;

namespace Linervale.Tests;

public sealed class AdPacingTests
{
    /// <summary>Checks at 0, 4, 10, 20 and 62 seconds after an ad closed. The first is the install's first, which has no cooldown.</summary>
    [Theory]
    [InlineData(RemoteConfig.IS_INTERVAL, "2", "+-+++")]
    [InlineData(RemoteConfig.IS_INTERVAL, "20", "+--++")]
    [InlineData(RemoteConfig.IS_INTERVAL, "soon", "+-+++")]
    [InlineData(RemoteConfig.IS_ON, "0", "-----")]
    [InlineData(RemoteConfig.IS_ON, null, "-----")]
    [InlineData(RemoteConfig.IS_START_LV, "3", "-----")]
    [InlineData(RemoteConfig.IS_N_SECSHOW, "60;1", "+-+-+")]
    [InlineData(RemoteConfig.IS_N_SECSHOW, "60", "+---+")]
    [InlineData(RemoteConfig.IS_N_SECSHOW, null, "+-+++")]
    public void The_rules_space_interstitials_out_and_rubbish_counts_as_zero(string key, string? value, string expected) => Fresh.Run(game =>
    {
        game.StartApp();
        AdRig.SetRemote(RemoteConfig.IS_INTERVAL, "0");
        AdRig.SetRemote(RemoteConfig.IS_N_SECSHOW, "60;9");
        // The row's value goes in last so that it replaces the base value of the same key. With
        // IS_INTERVAL at 20, the checks at 4 and 10 seconds fail and the one at exactly 20 passes.
        AdRig.SetRemote(key, value);
        User.LastAdTime = Time.Local;

        var verdicts = "";
        foreach (var seconds in (int[])[0, 4, 6, 10, 42])
        {
            game.Clock.Advance(TimeSpan.FromSeconds(seconds));
            verdicts += AdManager.CheckInterstitial(User.Stage) ? '+' : '-';
        }

        Assert.Equal(expected, verdicts);
    });
}
