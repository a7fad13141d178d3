/*
 * Shows interstitials for the game and guarantees the caller an answer even if the ad manager
 * stays silent. Show and ShowWithProb lead to Request, which either answers at once or stores the
 * callback, starts a time-out, takes the pause lock and asks AdManager. Whichever comes first, the
 * manager's answer or the time-out, runs Finish, which undoes all three and calls back. The
 * callback and the time-out are single static fields, which is why requests must not overlap.
 */
using Velmora.Ads;
using Velmora.Core;
using Velmora.Core.AnalyticsV2;
using Velmora.Quayrun.Util;
using Velmora.Util;
using static Velmora.Quayrun.Ads.AdsHelper.Paused;

namespace Velmora.Quayrun.Ads;

public static partial class AdsHelper
{
    /// <summary>The full-screen ads that come unasked. Start one only after the one before has called back.</summary>
    public static class Interstitial
    {
        public const string KEY_IS_SKIPPED_CHEAT = "ah_is_sk";

        private const string ManagerCall = "AdManager.ShowInterstitialByCondition";
        /// <summary>
        /// Longer than the 5 seconds that AdManager gives an ad to load, so a normal load failure
        /// is answered before this runs out.
        /// </summary>
        private const float SecondsToGiveUp = 30;

        private static readonly LogClassPrinter _logPrinter = new("AdsHelper.Interstitial", "ff6347");
        private static Action? _doneCallback;
        private static Routine? _coTimeOut;

        public static bool IsAdReady => AdManager.IsInterstitialReady();

        /// <summary>
        /// The same flag also silences the app-open ad in Paused, but not the rewarded videos.
        /// </summary>
        public static bool HasNoAds { get => User.NoAds; set => User.NoAds = value; }

        /// <summary>In a development build, answers every request at once.</summary>
        public static bool IsOnSkippedCheat { get => IsSkipSwitchOn(KEY_IS_SKIPPED_CHEAT); set => SetSkipSwitch(KEY_IS_SKIPPED_CHEAT, value); }

        /// <summary>Calls back exactly once, whether or not an ad was shown.</summary>
        public static void Show(EInterstitialPlacement placement, Action? doneCallback)
        {
            var log = _logPrinter.GetFuncPrinter(nameof(Show));
            log.Begin($"placement: {placement}");
            Request(placement.ToString(), doneCallback);
            log.End($"placement: {placement}");
        }

        /// <summary>As <see cref="Show"/>, with the chance in percent that the remote configuration holds under a key.</summary>
        public static void ShowWithProb(EInterstitialPlacement placement, string probKey, Action? doneCallback)
        {
            var log = _logPrinter.GetFuncPrinter(nameof(ShowWithProb));
            // With prob 30, a roll of 30 goes on to the request and 31 does not. A chance of 0
            // never passes, as the lowest roll is 1.
            var (prob, rand) = (probKey.RemoteConfigToInt(), Dice.Range(1, 100));
            log.Log($"prob: {prob},  rand: {rand}");
            if (prob >= rand)
            {
                Request(placement.ToString(), doneCallback);
                return;
            }

            log.Stop("prob < rand");
            doneCallback?.Invoke();
        }

        private static void Request(string placement, Action? done)
        {
            var log = _logPrinter.GetFuncPrinter(nameof(Request));
            log.Begin($"placement: {placement}");
            // Both cases answer inside the call itself, before any analytics, time-out or lock, so
            // there is nothing to undo.
            if (HasNoAds || IsOnSkippedCheat)
            {
                log.Stop($"{(HasNoAds ? "Has No ads" : "Is on skipped cheat")}. placement: {placement}");
                done?.Invoke();
                return;
            }

            Resources.UnloadUnused();
            // Sent before AdManager applies its pacing rules, so it counts requests, including
            // those that end without an ad.
            AnalyticsSender.AdsInterstitialEvent.Prompt(placement);
            // The callback, the time-out and the lock must be in place before the manager is
            // called, because it calls back inside the call when its rules refuse an ad. Set
            // afterwards, they would miss that Finish and stay behind.
            _doneCallback = done;
            _coTimeOut = App.Coroutine(Co_TimeOut());
            SetLock(ELockPlacement.AdsInterstitial, true);
            log.Call(ManagerCall);
            AdManager.ShowInterstitialByCondition(Complete, placement);

            void Complete()
            {
                log.Callback(ManagerCall);
                if (_coTimeOut is not null)
                    log.Proc("Cancel the time-out.");
                log.End($"placement: {placement}");
                Finish();
            }
        }

        private static Steps Co_TimeOut()
        {
            var log = _logPrinter.GetFuncPrinter(nameof(Co_TimeOut));
            log.Begin();
            yield return Wait.Seconds(SecondsToGiveUp);
            Finish();
            log.End();
        }

        private static void Finish()
        {
            App.ReleaseCoroutine(ref _coTimeOut);
            // Released before the callback runs, so a request made from the callback can take the
            // lock again without losing it here. The callback field is emptied first as well, so a
            // second Finish finds null and calls nobody twice.
            SetLock(ELockPlacement.AdsInterstitial, false);
            (var done, _doneCallback) = (_doneCallback, null);
            done?.Invoke();
        }
    }
}
