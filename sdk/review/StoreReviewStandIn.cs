/*
 * Plays both steps of the review flow: a request yields a ReviewInfo, and launching with it shows
 * the card, whose answer goes to the journal while the caller learns only that the flow ended.
 */
namespace Velmora.Sdk;

/// <summary>Draws a rating card in the window and writes the rating to a local journal.</summary>
public sealed class StoreReviewStandIn() : StandIn("review"), IStoreReview
{
    private const float SecondsToAnswer = 0.5f;

    public void RequestReviewFlow(Action<ReviewInfo> done)
    {
        Record(nameof(RequestReviewFlow));
        Answer(succeeded => done(new ReviewInfo(succeeded ? ReviewErrorCode.NoError : ReviewErrorCode.ErrorRequestingFlow)), SecondsToAnswer);
    }

    public void LaunchReviewFlow(ReviewInfo info, Action<ReviewErrorCode> done) => Answer(succeeded =>
    {
        // The card is built last, so a failed conduct or a ReviewInfo carrying an error shows
        // nothing.
        if (!succeeded || info.Error is not ReviewErrorCode.NoError || Sheet.Show<ReviewCard>(ReviewCard.TemplatePath) is not { } card)
        {
            done(ReviewErrorCode.ErrorLaunchingFlow);
            return;
        }

        card.Answered += stars =>
        {
            // A declined card gives null stars, so its line has no such field.
            Record(nameof(LaunchReviewFlow), ("stars", stars));
            done(ReviewErrorCode.NoError);
        };
    });
}
