using Velmora.Core.AnalyticsV2;
using Velmora.Sdk;

namespace Velmora.Core;

/// <summary>Asks the store to let the player rate the app. The store decides whether it does; failures are only logged.</summary>
public static class InappReview
{
    public static void Show()
    {
        AnalyticsSender.CustomEvent.Send("prompt_ratings");
        Log.Info("Review - Request");
        Sdks.Review.RequestReviewFlow(Launch);
        Log.Info("Review - Wait");
    }

    private static void Launch(ReviewInfo info)
    {
        Log.Info("Review - Complete");
        if (info.Error is not ReviewErrorCode.NoError)
        {
            Log.Info($"Review - ErrorCode : ${info.Error}");
            return;
        }

        Log.Info("Review - LaunchReviewFlow");
        Sdks.Review.LaunchReviewFlow(info, error =>
        {
            Log.Info("Review - LaunchReviewFlow - complete");
            if (error is ReviewErrorCode.ErrorLaunchingFlow)
                Log.Info("Review - LaunchReviewFlow - ErrorLaunchingFlow");
        });
    }
}
