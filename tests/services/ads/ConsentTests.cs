/*
 * Checks that the app holds the ad SDK back until the matter of consent is settled, and what it
 * then tells the SDK. Each launch builds the App on its own through CreateApp, because these tests
 * must meet the consent card or the failing service themselves. The results are read from the
 * calls recorded by the mediation service and from the funnel codes sent to GameAnalytics.
 */
using Linervale.Content;
using Velmora.Ads;
using Velmora.Core;
using Velmora.Sdk;

namespace Linervale.Tests;

public sealed class ConsentTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_player_is_asked_once_and_the_ad_SDK_is_told_the_truth_at_every_launch(bool accepts)
    {
        using var folder = new TempFolder();
        Fresh.Run(game =>
        {
            CreateApp(game);
            game.Seconds(60);
            // A full minute without an answer must not let a single call through to the ad SDK.
            Assert.Empty(Sdks.Mediation.Calls());
            var card = Assert.IsType<ConsentCard>(Sheet.Current);
            game.Tap((accepts ? card.Accept : card.Dismiss).ScreenRect.Center);
            game.Until(AdManager.IsInterstitialReady);
        }, folder.Path);
        // The same folder makes this a second launch of the same installation. Interstitials
        // become ready without a tap, so the saved answer is used.
        Fresh.Run(game =>
        {
            CreateApp(game);
            game.Until(AdManager.IsInterstitialReady);
            // Two consent entries are expected after two launches, while the funnel below holds
            // its codes once.
            Assert.Equal([accepts, accepts], Sdks.Mediation.Calls().Where(call => call.Contains("hasConsent")).Select(call => call.EndsWith("true")));
            Assert.Equal(["SetDoNotSell,doNotSell:false", "SetDoNotSell,doNotSell:false"], Sdks.Mediation.Calls().Where(call => call.Contains("doNotSell")));
            Assert.Equal("0100 0110 0111 0113 0200 0300 0310 0330 0331", Funnel());
        }, folder.Path);
    }

    [Theory]
    [InlineData("not required", null, true, "0100 0110 0111 0113 0200 0220 0221")]
    [InlineData("failing", "Failed to get the consent info", false, "0100 0110 0111 0112 0200 0210")]
    [InlineData("late", "did not answer", false, "0100 0110 0111 0112 0200 0210")]
    [InlineData("no form", "Failed to load or show consent form", false, "0100 0110 0111 0113 0200 0300 0310 0320")]
    public void Without_an_answer_from_the_player_the_app_starts_and_claims_consent_only_where_none_is_needed(
        string service, string? error, bool hasConsent, string funnel) => Fresh.Run(game =>
    {
        Sdks.Consent = new ConsentStandIn
        {
            IsRequiredHere = service != "not required",
            Conduct = new(Delay: service == "late" ? 12 : null, Fails: service == "failing"),
        };
        if (error is not null)
            game.ExpectError(error);
        CreateApp(game);
        // The service goes silent only after the app has started its request. Set earlier, the
        // silence would stop the consent info and the form would never be reached.
        if (service == "no form")
            Sdks.Consent.Behave(Conduct.Silent);

        game.Seconds(30);
        Assert.True(App.IsInitialized && !UMPHelper.IsFirst && Sheet.Current is null);
        Assert.Equal([$"SetHasUserConsent,hasConsent:{hasConsent.ToString().ToLowerInvariant()}"], Sdks.Mediation.Calls().Where(call => call.Contains("hasConsent")));
        Assert.Equal(funnel, Funnel());
    });

    private static void CreateApp(TestGame game)
    {
        StandInContent.Install();
        game.Load(root => root.Child("App").Add(new App()));
    }

    /// <summary>
    /// Keeps the first four characters of a step, its number, so the expected funnel does not
    /// depend on the rest of the name.
    /// </summary>
    private static string Funnel() => string.Join(' ', Sdks.GameAnalytics.Steps("ump_").Select(step => step[..4]));
}
