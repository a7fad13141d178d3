/*
 * Walks a rating prompt from InappReview.Show to the recorded call and the log line, once with the
 * card on screen and once with a service that refuses.
 */
using Linervale.Content;
using Velmora.Core;
using Velmora.Sdk;

namespace Linervale.Tests;

public sealed class ReviewTests
{
    [Theory]
    [InlineData(true, "LaunchReviewFlow,stars:4")]
    [InlineData(false, "LaunchReviewFlow")]
    public void The_card_holds_the_game_until_it_is_answered(bool rates, string recorded) => Fresh.Run(game =>
    {
        StandInContent.Install();
        InappReview.Show();
        game.Seconds(1);
        var card = Assert.IsType<ReviewCard>(Sheet.Current);
        // No star is chosen yet, so Submit must leave the card open and the game paused.
        game.Tap(card.Submit.ScreenRect.Center);
        Assert.True(Application.IsPaused);

        // Index 3 is the fourth star, recorded as stars:4. Dismissing after the choice drops the
        // rating, yet the flow still logs complete.
        game.Tap(card.Stars[3].Button.ScreenRect.Center);
        game.Tap((rates ? card.Submit : card.Dismiss).ScreenRect.Center);
        Assert.False(Application.IsPaused || card.IsAlive);
        Assert.Equal(recorded, Sdks.Review.Calls()[^1]);
        Assert.Contains("Review - LaunchReviewFlow - complete", game.Lines);
    });

    [Fact]
    public void A_refusal_is_logged_and_still_counts_as_a_prompt() => Fresh.Run(game =>
    {
        Sdks.Review.Behave(Conduct.Failing);
        InappReview.Show();
        game.Seconds(1);
        Assert.Contains("Review - ErrorCode : $ErrorRequestingFlow", game.Lines);
        Assert.Contains("NewCustomEvent,name:prompt_ratings,parameters:{}", Sdks.ByteBrew.Calls());
    });
}
