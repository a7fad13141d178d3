using Velmora.Ads;
using Velmora.Sdk;
using Velmora.Statics;

namespace Linervale.Tests;

/// <summary>The framework with its ads loaded, and a player in front of them.</summary>
internal static class AdRig
{
    public static void StartAds(this TestGame game)
    {
        game.StartApp();
        game.Until(() => AdManager.IsInterstitialReady() && AdManager.IsRewardedAdReady(), within: 2);
    }

    public static void SetRemote(string key, string? value) => DataBase.Get<RemoteConfig>(key)!.value = value;

    public static AdSheet AwaitAd(this TestGame game, float within = 6)
    {
        game.Until(() => Sheet.Current is AdSheet, within);
        return (AdSheet)Sheet.Current!;
    }

    /// <summary>Waits for an ad, looks at it for a while and taps where its cross is.</summary>
    public static void Watch(this TestGame game, float seconds)
    {
        var ad = game.AwaitAd();
        game.Seconds(seconds);
        game.Tap(ad.Dismiss.ScreenRect.Center);
    }

    /// <summary>The names that start with a prefix, in the order in which a service was sent them.</summary>
    public static string[] Steps(this ISdk service, string prefix) =>
        [.. service.Calls().SelectMany(call => call.Split(':', ',')).Where(word => word.StartsWith(prefix)).Select(word => word[prefix.Length..])];
}
