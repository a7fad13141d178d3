/*
 * Starts the app against simulated services and checks the order, duration and outcome of its
 * start-up steps. A test first sets the conditions, through Launch, stored remote values, Behave
 * or a replaced service, and then calls StartApp, whose result is the number of seconds the start
 * took. That number shows whether a step was waited for or given up. The last two tests turn to
 * the return from a pause and to the stored language.
 */
using System.Reflection;
using Velmora.Ads;
using Velmora.Core;
using Velmora.Quayrun.Util;
using Velmora.Sdk;
using Velmora.Statics;

namespace Linervale.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void Services_start_in_order() => Fresh.Run(game =>
    {
        Launch.Configure(build => build with { _adjust_secret = "(1, 2, 3, 4, 5)" });
        game.StartApp();

        string[] steps = ["Begin", "Proc ADJUST. End", "Proc Facebook. End", "Proc Statics. End", "Proc Analytics v2. End",
            "Proc AdManager. End", "Proc Update RemoteConfig. With ByteBrew. End", "Proc AppOpenAd. End", "Proc Init Firebase. End", "End"];
        // The log is cut down to the listed lines, so others may come between them, but a missing,
        // repeated or misplaced step fails.
        Assert.Equal(steps, game.Lines.Select(line => line.Replace("[Velmora.App.Start] ", "")).Where(steps.Contains));
        Assert.True(App.IsInitedFirebase && DataBase.Initialized);
        Assert.Equal(["Init", "ActivateApp", "SetAdvertiserTrackingEnabled,enabled:true"], Sdks.Facebook.Calls());
        Assert.Contains("Start,environment:Sandbox,logLevel:Info,appSecret:********", Sdks.Adjust.Calls());
    }, development: true);

    /// <summary>
    /// A delay of 3 would fit into the five seconds once, but the start uses them up with the value
    /// still at 60, so the delay must apply more than once. Two more seconds let the values arrive,
    /// and the stored "4 5" then reads as 45. A silent service changes nothing and raises no event.
    /// </summary>
    [Theory]
    [InlineData(3, false, "45")]
    [InlineData(0, true, "60")]
    public void The_remote_values_get_five_seconds_in_all_but_still_count_when_late(float delay, bool silent, string interval) => Fresh.Run(game =>
    {
        Storage.WriteText("remote-values.json", """{ "IS_INTERVAL": "4 5" }""");
        Sdks.ByteBrew.Behave(new Conduct(delay, IsSilent: silent));
        var changes = 0;
        App.OnChangedRemoteConfig += () => changes++;

        Assert.InRange(game.StartApp(), 5, 5.7f);
        Assert.Equal("60", RemoteConfig.IS_INTERVAL.RemoteConfigToString());
        game.Seconds(2);
        Assert.Equal(interval, RemoteConfig.IS_INTERVAL.RemoteConfigToString());
        Assert.Equal(silent ? 0 : 1, changes);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_app_starts_when_every_analytics_service_is_down(bool fails) => Fresh.Run(game =>
    {
        foreach (var service in new ISdk[] { Sdks.Firebase, Sdks.ByteBrew, Sdks.Adjust, Sdks.Facebook, Sdks.GameAnalytics })
            service.Behave(fails ? Conduct.Failing : Conduct.Silent);
        if (fails)
            game.ExpectError("Could not resolve all Firebase dependencies UnavailableOther");

        // Failing services cost the start about 5 seconds and silent ones about 20.
        Assert.InRange(game.StartApp(), fails ? 5 : 20, fails ? 6 : 21);
        Assert.False(App.IsInitedFirebase);
        Assert.Equal(fails ? 1 : 0, Sdks.CrashReporter.Calls().Length);
    });

    [Fact]
    public void An_awaited_step_that_throws_does_not_hold_up_the_start() => Fresh.Run(game =>
    {
        Sdks.Firebase = DispatchProxy.Create<IFirebase, EventTests.Broken>();
        game.ExpectError("out of order");
        Assert.InRange(game.StartApp(), 0, 1);
        Assert.False(App.IsInitedFirebase);
    });

    [Theory]
    [InlineData(nameof(Sdks.Adjust))]
    [InlineData(nameof(Sdks.Facebook))]
    [InlineData(nameof(Sdks.GameAnalytics))]
    public void A_plain_step_whose_service_throws_ends_that_step_only(string service) => Fresh.Run(game =>
    {
        Launch.Configure(build => build with { _adjust = "key" });
        UMPHelper.MarkedAsNotFirst();
        // The service type is known only at run time, so the generic Create is found by its two
        // type parameters and empty parameter list, then closed over the property type.
        var property = typeof(Sdks).GetProperty(service)!;
        var create = typeof(DispatchProxy).GetMethod(nameof(DispatchProxy.Create), 2, Type.EmptyTypes)!;
        property.SetValue(null, create.MakeGenericMethod(property.PropertyType, typeof(EventTests.Broken)).Invoke(null, null));
        game.ExpectError("out of order");

        Assert.InRange(game.StartApp(), 0, 1);
        Assert.Contains(game.Lines, line => line.EndsWith("Proc AdManager. End"));
        // A stack trace shows that the exception had really been thrown before it was logged.
        Assert.Contains(game.Errors, line => line.Exception is InvalidOperationException { StackTrace: not null });
    }, development: true);

    [Fact]
    public void Garbled_remote_values_are_reported_and_ignored() => Fresh.Run(game =>
    {
        Storage.WriteText("remote-values.json", """{ "IS_ON": ["0" """);
        game.ExpectError("remote-values.json is ignored");
        Assert.InRange(game.StartApp(), 0, 1);
        Assert.Equal(1, RemoteConfig.IS_ON.RemoteConfigToInt());
    });

    /// <summary>
    /// 2.10.0 passes, while a version of two parts or with a last part of 00 is reported and quits.
    /// </summary>
    [Theory]
    [InlineData("2.10.0", false)]
    [InlineData("1.4", true)]
    [InlineData("1.4.00", true)]
    public void A_release_with_an_odd_version_reports_it_and_quits(string version, bool quits) => Fresh.Run(game =>
    {
        Launch.AsVersion(version);
        game.StartApp();
        Assert.Equal(quits, Application.IsQuitRequested);
        Assert.Equal(quits, Sdks.Firebase.Calls().Contains($"LogEvent,name:invalid_ver,parameters:{{version:{version}}}"));
        // This holds for the valid version too: a release writes no start-up trace.
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("[Velmora.App.Start]"));
    });

    [Fact]
    public void Only_an_absence_of_more_than_five_seconds_counts_as_a_return() => Fresh.Run(game =>
    {
        game.StartApp();
        // The counts add up over the loop: 1 from the start, still 1 after 4 seconds away, 2 after
        // 6.
        foreach (var (away, activations) in new[] { (4, 1), (6, 2) })
        {
            Application.Pause(game);
            game.Seconds(away);
            Application.Resume(game);
            Assert.Equal(activations, Sdks.Facebook.Calls().Count(call => call == "ActivateApp"));
        }
    });

    [Fact]
    public void A_stored_language_that_is_none_reads_as_English_and_stays() => Fresh.Run(_ =>
    {
        Preferences.SetInt("qa_l", 999);
        // 999 is no language and reads as English; writing that back must neither replace the
        // stored number nor mark the language as changed.
        App.Language = App.Language;
        Assert.Equal((SystemLanguage.English, 999, false), (App.Language, Preferences.GetInt("qa_l"), App.IsChangedLanguage));
        App.Language = SystemLanguage.Thai;
        Assert.Equal((36, true), (Preferences.GetInt("qa_l"), App.IsChangedLanguage));
    });
}
