namespace Velmora.Sdk;

/// <summary>How a step of the review flow ended.</summary>
public enum ReviewErrorCode
{
    NoError = 0,
    ErrorRequestingFlow = 1,
    ErrorLaunchingFlow = 2,
    PlayStoreNotFound = 3,
}

/// <summary>The store's answer to one request for a review flow; without an error it can be launched.</summary>
public sealed record ReviewInfo(ReviewErrorCode Error);

/// <summary>The store's in-app review flow. The app never learns what the player answered.</summary>
public interface IStoreReview : ISdk
{
    void RequestReviewFlow(Action<ReviewInfo> done);

    void LaunchReviewFlow(ReviewInfo info, Action<ReviewErrorCode> done);
}
