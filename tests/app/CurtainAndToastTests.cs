/*
 * Drives the loading curtain, the spinner and the toast through their static services and checks
 * who is called back, in what order, and what is on screen. Each test runs inside Fresh.Run and
 * moves time on by hand with Frames and Seconds. Callbacks write to a list or a counter, so a
 * caller answered twice or not at all shows up. FrameworkContent.Install supplies the assets; the
 * last test leaves it out.
 */
using Linervale.Content;
using Velmora.Core.Audio;
using Velmora.Util;
using Velmora.Util.STM;

namespace Linervale.Tests;

public sealed class CurtainAndToastTests
{
    [Fact]
    public void Every_caller_of_the_curtain_is_answered_once_and_a_turned_fade_goes_on_from_where_it_was() => Fresh.Run(game =>
    {
        FrameworkContent.Install();
        var heard = new List<string>();
        SimpleLoading.ShowFullOfScreen(() => heard.Add("shown"));
        SimpleLoading.ShowFullOfScreen(() => heard.Add("again"));
        game.Frames(9);
        var curtain = Scene.Require<SimpleLoadingView>()._fullOfScreen;
        SimpleLoading.HideFullOfScreen(() => heard.Add("hidden"));
        // No frame has run since the hide, so both callers are answered by then; the second, who
        // asked while the first was waiting, comes first.
        Assert.Equal(["again", "shown"], heard);
        game.Frames(5);
        // The value fits a fade of a tenth a frame: nine frames up to 0.9, then five down to 0.4,
        // with no jump to full at the turn.
        Assert.Equal(0.4f, curtain.CanvasGroup.Alpha, 0.01f);
        game.Seconds(1);
        Assert.Equal(["again", "shown", "hidden"], heard);
        Assert.False(curtain.Self.Active);

        SimpleLoading.ShowFullOfScreen(() => SimpleLoading.HideFullOfScreen(() => heard.Add("chained")));
        // A scene loaded right after the request must not break the chain: the show ends, its
        // callback hides, and that hide is answered too.
        game.Load(_ => { });
        game.Seconds(1);
        Assert.Equal(("chained", false), (heard[^1], curtain.Self.Active));
    });

    [Fact]
    public void A_caller_that_is_cut_short_may_turn_the_curtain_again() => Fresh.Run(game =>
    {
        FrameworkContent.Install();
        var heard = new List<string>();
        SimpleLoading.ShowFullOfScreen(() => SimpleLoading.ShowFullOfScreen(() => heard.Add("shown again")));
        game.Frames(5);
        // The hide cuts the first show short and so answers it; that callback shows again, which
        // in turn cuts off this hide. Hence "overruled" is heard before "shown again", and the
        // curtain ends up visible.
        SimpleLoading.HideFullOfScreen(() => heard.Add("overruled"));
        game.Seconds(1);
        Assert.Equal(["overruled", "shown again"], heard);
        Assert.Equal((true, 1), (SimpleLoading.IsVisibleFullOfScreen, Scene.Require<SimpleLoadingView>()._fullOfScreen.CanvasGroup.Alpha));
    });

    [Fact]
    public void Services_whose_objects_were_destroyed_make_them_anew() => Fresh.Run(game =>
    {
        FrameworkContent.Install();
        var answers = 0;
        for (var round = 1; round <= 2; round++)
        {
            SimpleLoading.ShowFullOfScreen(() => answers++);
            SimpleToastMessage.Show("Ahoy", () => answers++);
            FrameHelper.Init(useAvg: false, 0);
            FrameHelper.Clear();
            var effect = AudioManager.PlaySFX(new SoundClip("beep", 5, () => [0]));
            game.Seconds(3);
            // Curtain and toast add one answer each per round: 2, then 4 on objects made after the
            // first ones were destroyed.
            Assert.Equal((2 * round, true, true), (answers, FrameHelper.FPS > 0, effect.IsPlaying));

            Scene.Roots.ToList().ForEach(root => root.Destroy());
            game.Frames();
            Assert.False(SimpleLoading.IsVisibleFullOfScreen);
        }
    });

    [Fact]
    public void The_spinner_holds_off_taps_and_gives_way_to_the_full_curtain() => Fresh.Run(game =>
    {
        FrameworkContent.Install();
        var clicks = 0;
        game.Load(root => root.Add(new UiEvents()).Node.AddScreen("HUD", 0).AddButton("", default, Pin.Fill(), () => clicks++));
        SimpleLoading.ShowPartsOfScreen();
        game.Tap(Vector2.One * 100);
        Assert.True(Scene.Require<SimpleLoadingView>()._partsOfScreen.Thumbnail.Node.Right.Y < 0);

        SimpleLoading.ShowFullOfScreen();
        SimpleLoading.ShowPartsOfScreen();
        Assert.Equal((true, false), (SimpleLoading.IsVisibleFullOfScreen, SimpleLoading.IsVisiblePartsOfScreen));
        SimpleLoading.HideFullOfScreen();
        game.Seconds(1);
        game.Tap(Vector2.One * 100);
        // Two taps but one click: the spinner caught the first, and the spinner asked for under
        // the curtain did not stay behind to catch the second.
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void A_new_toast_takes_the_place_of_the_old_whose_caller_never_hears() => Fresh.Run(game =>
    {
        FrameworkContent.Install();
        var heard = new List<string>();
        SimpleToastMessage.Show("First", () => heard.Add("first"));
        game.Seconds(1);
        SimpleToastMessage.Show("Second", () => heard.Add("second"));
        // An empty text is ignored: "Second" stays up and this callback goes unheard.
        SimpleToastMessage.Show("", () => heard.Add("empty"));
        game.Seconds(2.2f);
        var item = Scene.Require<SimpleToastMessageItemView>();
        Assert.Equal(("Second", 1, 50), (item._tmpMessage.Text, item._canvasGroup.Alpha, item._rtfSelf.Offset.Y));
        Assert.Empty(heard);
        game.Seconds(0.4f);
        Assert.Equal(["second"], heard);
        Assert.Equal((0, 120), (item._canvasGroup.Alpha, item._rtfSelf.Offset.Y));
    });

    [Fact]
    public void Without_their_assets_the_curtain_answers_at_once_and_the_toast_shows_nothing() => Fresh.Run(game =>
    {
        var answers = 0;
        SimpleLoading.ShowFullOfScreen(() => answers++);
        SimpleLoading.HideFullOfScreen(() => answers++);
        SimpleToastMessage.Show("Hello", () => answers++);
        // No frame runs before this check, so both curtain calls were answered within the call
        // itself; the toast's callback is not run.
        Assert.Equal(2, answers);
        game.ExpectError("[SimpleLoading.InitView] 뷰 프리팹을 로드하지 못했습니다.");
        game.ExpectError("[SimpleToastMessage.Init] 셋팅 파일을 로드하지 못했습니다.");
    });
}
