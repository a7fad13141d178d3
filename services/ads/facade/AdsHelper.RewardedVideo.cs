/*
 * Plays rewarded videos and turns the ad manager's result code into a plain yes or no for the
 * game. Show and ShowWithExt build the placement text and hand it to Request, which takes the
 * pause lock, asks AdManager and waits for Complete. Complete releases the lock, reports to
 * analytics and only then calls the game back. No state is kept here between requests, but
 * AdManager holds a single pending callback, so a second request would displace the first.
 */
using Velmora.Ads;
using Velmora.Core;
using Velmora.Core.AnalyticsV2;
using Velmora.Util;

namespace Velmora.Quayrun.Ads;

public static partial class AdsHelper
{
    /// <summary>The videos that a player chooses to watch, no-ads or not. Start one only after the one before has called back.</summary>
    public static class RewardedVideo
    {
        public const string KEY_IS_SKIPPED_CHEAT = "ah_rv_sk";

        private const string ManagerCall = "AdManager.ShowRewardedVideo";
        /// <summary>
        /// How long AdManager is told to wait for a video that is not loaded yet.
        /// </summary>
        private const float SecondsToLoad = 5;

        private static readonly LogClassPrinter _logPrinter = new("AdsHelper.RewardedVideo", "ff8c00");

        public static bool IsAdReady => AdManager.IsRewardedAdReady();

        /// <summary>In a development build, grants every reward without a video.</summary>
        public static bool IsOnSkippedCheat { get => IsSkipSwitchOn(KEY_IS_SKIPPED_CHEAT); set => SetSkipSwitch(KEY_IS_SKIPPED_CHEAT, value); }

        /// <summary>Calls back once, with whether the reward was earned.</summary>
        public static void Show(ERewardedPlacement placement, Action<bool>? callback)
        {
            var log = _logPrinter.GetFuncPrinter(nameof(Show));
            log.Begin($"placement: {placement}");
            Request(NameOf(placement, log), callback);
            log.Begin($"placement: {placement}");
        }

        /// <summary>As <see cref="Show"/>, with a text added to the placement's name.</summary>
        public static void ShowWithExt(ERewardedPlacement placement, string? extInfo, Action<bool>? callback)
        {
            var log = _logPrinter.GetFuncPrinter(nameof(ShowWithExt));
            log.Begin($"placement: {placement},  extInfo: {extInfo}");
            // The text is joined on without a separator: MoneyBag with "_x2" is reported as
            // "MoneyBag_x2", and null adds nothing.
            Request(NameOf(placement, log) + extInfo, callback);
            log.End($"placement: {placement},  extInfo: {extInfo}");
        }

        private static string NameOf(ERewardedPlacement placement, FuncLogPrinter log)
        {
            // Only logged: the request still goes ahead under the name Unknown.
            if (placement is ERewardedPlacement.Unknown)
                log.Error("placement is unknown.");
            return placement.ToString();
        }

        private static void Request(string placement, Action<bool>? callback)
        {
            var log = _logPrinter.GetFuncPrinter(nameof(Request));
            log.Begin($"placement: {placement}");
            // Grants the reward inside the call, with no analytics, no pause lock and no change to
            // User.IsRewardShown.
            if (IsOnSkippedCheat)
            {
                log.Stop($"Is on skipped cheat. placement: {placement}");
                callback?.Invoke(true);
                return;
            }

            AnalyticsSender.AdsRewardedVideoEvent.Show(placement);
            log.Call(ManagerCall);
            // Keeps the app-open ad from appearing when the player comes back from the video. It
            // must be taken before the manager is called: with no manager, or with ads disabled,
            // FAIL arrives inside that call, and a lock taken afterwards would never be released.
            Paused.SetLock(Paused.ELockPlacement.AdsRewardedVideo, true);
            AdManager.ShowRewardedVideo(Complete, placement, waitUntilLoaded: true, SecondsToLoad);

            void Complete(AdManager.Code code)
            {
                log.Callback(ManagerCall, $"result: {code}");
                log.End($"placement: {placement}");
                Paused.SetLock(Paused.ELockPlacement.AdsRewardedVideo, false);
                // Only this code earns the reward. SUCCESS means that the video was closed without
                // it, so it gives false like the time-out and the failures.
                var isEarned = code is AdManager.Code.REWARED;
                if (isEarned)
                {
                    AnalyticsSender.AdsRewardedVideoEvent.Complete(placement);
                    User.IsRewardShown = true;
                }
                else
                {
                    AnalyticsSender.AdsRewardedVideoEvent.FailedToShow(placement, EErrorFromType.Unknown, 0, "");
                }

                // Comes last, so the lock is free and the result is recorded before the game
                // reacts, perhaps with another request.
                callback?.Invoke(isEarned);
            }
        }
    }
}
