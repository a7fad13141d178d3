using Velmora.Quayrun.Ads;

namespace Linervale.Game;

/// <summary>The videos that pay for offers, one at a time: the ad manager forgets a request as soon as it is given another.</summary>
public static class RewardVideo
{
    /// <summary>A video has been asked for and its result is still to come, which may take seconds.</summary>
    public static bool IsPending { get; private set; }

    /// <summary>Calls back with whether the reward was earned. While a video is pending it does nothing.</summary>
    public static void Show(ERewardedPlacement placement, Action<bool> done)
    {
        if (IsPending)
            return;

        IsPending = true;
        AdsHelper.RewardedVideo.Show(placement, isEarned =>
        {
            IsPending = false;
            done(isEarned);
        });
    }
}
