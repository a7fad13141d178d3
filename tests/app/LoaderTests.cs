/*
 * Drives the loading screen to its end in a fresh game and checks what follows: the next scene,
 * the decision on the app-open ad, the report of an odd version and the notice that asks for an
 * update. Tests that need a loader get it from Load, which registers content, the notice template
 * and the next scene before it builds the screen, then dismisses sheets until Loader.IsDone. The
 * host version and stored remote values must be set before Load. The last test leaves the loader
 * out and calls ShowPopup directly.
 */
using Linervale.Content;
using Velmora.Core;
using Velmora.Core.AppUpdateNotify;
using Velmora.Sdk;
using static Velmora.Core.AppUpdateNotify.AppUpdateNotifyManager;

namespace Linervale.Tests;

public sealed class LoaderTests
{
    [Fact]
    public void The_loader_hands_over_and_arms_the_app_open_ad_for_the_next_launch()
    {
        // Both passes share this folder, so the second run finds what the first one stored. The
        // first launch therefore declines the ad and the second reaches "Try show."
        using var folder = new TempFolder();
        foreach (var verdict in new[] { "return. Invalid stage or Off open app ads", "Try show." })
        {
            Fresh.Run(game =>
            {
                var completions = 0;
                Loader.OnLoadComplete += () => completions++;
                var loader = Load(game);
                Assert.Equal(("Next", 1, false), (Scene.Name, completions, loader.IsAlive));
                Assert.Contains($"[Velmora.Loader.ShowAppOpenAdIfAvailable] {verdict}", game.Lines);
            }, folder.Path, development: true);
        }
    }

    /// <summary>
    /// With version 1.2.0 running, 1.10.0 is newer because the parts compare as numbers (10 &gt;
    /// 2), although it sorts first as text. A minimum of two parts or with a letter asks for
    /// nothing, and neither does a page of 0 or null. The file address still brings up the notice,
    /// but the tap opens nothing.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "https://store.example/ship", true, true)]
    [InlineData("1.10.0", "file:///bin/sh", true, false)]
    [InlineData("1.1.9", "https://store.example/ship", false, false)]
    [InlineData("2.0", "https://store.example/ship", false, false)]
    [InlineData("1.x.0", "https://store.example/ship", false, false)]
    [InlineData("2.0.0", "0", false, false)]
    [InlineData("2.0.0", "null", false, false)]
    public void An_old_version_is_asked_to_update(string minimum, string page, bool asked, bool opened) => Fresh.Run(game =>
    {
        Uri? address = null;
        // The loop is restarted so that the host reports 1.2.0 and hands an opened address to the
        // test.
        FrameLoop.Stop();
        FrameLoop.Start(Application.Host with { Version = "1.2.0", OpenAddress = uri => address = uri });
        Storage.WriteText("remote-values.json", $$"""{ "AO_MV": "{{minimum}}", "USPATH_A": "{{page}}" }""");
        var loader = Load(game);
        Assert.Equal(asked, IsVisiblePopup);
        Assert.Equal(asked, loader.IsAlive);

        if (asked)
            game.Tap(Scene.Require<AppUpdateNotifyPopupView>().BTN_Update.ScreenRect.Center);
        // Answering the notice releases the loader, whether or not the address was opened.
        Assert.False(loader.IsAlive);
        Assert.Equal(opened, address is not null);
    });

    [Theory]
    [InlineData("1.4.0", false)]
    [InlineData("1.4.beta", true)]
    public void A_release_whose_version_does_not_end_in_zero_is_reported(string version, bool reported) => Fresh.Run(game =>
    {
        Launch.AsVersion(version);
        Load(game);
        Assert.Equal(reported, Sdks.ByteBrew.Calls().Contains($"NewCustomEvent,name:last_promo_fail,parameters:{{version:{version}}}"));
    });

    [Fact]
    public void Every_request_for_the_notice_is_answered_exactly_once() => Fresh.Run(_ =>
    {
        // The first request has no template yet and fails. The second stays open, so the third is
        // turned down before the second gets its answer, which explains the order of the results.
        // The press on Update after Not now adds nothing.
        var results = new List<EResult>();
        ShowPopup(results.Add);
        Resources.RegisterTemplate(ViewPath, Notice);
        App.Language = SystemLanguage.Vietnamese;
        ShowPopup(results.Add);
        ShowPopup(results.Add);
        var view = Scene.Require<AppUpdateNotifyPopupView>();
        view.OnButtonEvent(view.BTN_NotNow);
        view.OnButtonEvent(view.BTN_Update);
        Assert.Equal([EResult.FailedToShow, EResult.AlreadyShowing, EResult.NotNow], results);
        Assert.Equal("Not now", view.TXT_NotNowCaption.Text);
    });

    private static Loader Load(TestGame game)
    {
        StandInContent.Install();
        Resources.RegisterTemplate(ViewPath, Notice);
        Scene.Register(Loader.NextSceneIdx, "Next", root => root.Add(new UiEvents()));
        game.Load(root =>
        {
            root.Child("App").Add(new App());
            var screen = root.Child("Loader");
            screen.Add(new Loader
            {
                _bar = screen.Child("Bar"),
                _loadingGauge = screen.Child("Gauge").Add(new Box()),
                _loadingMessage = screen.Child("Tip").Add(new Picture()),
                _logoVelmoraOnly = new() { _canvasGroup = screen.Child("Alone").Add(new CanvasGroup()), _velmora = Logo(screen) },
                _logoWithParnter = new()
                {
                    _canvasGroup = screen.Child("Both").Add(new CanvasGroup()),
                    _velmora = Logo(screen),
                    _partner = Logo(screen),
                },
            });
        });
        var loader = Scene.Require<Loader>();
        // The loader can be done yet still alive behind the notice, so callers test IsAlive on the
        // returned object.
        game.DismissSheetsUntil(() => Loader.IsDone, within: 8);
        return loader;
    }

    private static Loader.LogoInfo Logo(Node parent) =>
        new() { _animator = parent.Child("Logo").Add(new Animator(new(new Clip("Logo")))), _mainLogo = parent.Child("Picture").Add(new Picture()) };

    private static Node Notice()
    {
        var root = new Node("Notice");
        root.Add(new Canvas());
        root.Add(new AppUpdateNotifyPopupView
        {
            BTN_Update = root.AddBox("Update", Pin.Left(200, 80)).Add(new Button()),
            BTN_NotNow = root.AddBox("Not now", Pin.Right(200, 80)).Add(new Button()),
            TXT_Title = new(),
            TXT_Message = new(),
            TXT_UpdateCaption = new(),
            TXT_NotNowCaption = new(),
        });
        return root;
    }
}
