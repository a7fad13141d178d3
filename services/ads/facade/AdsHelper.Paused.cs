using Velmora.Ads;
using Velmora.Core;
using Velmora.Quayrun.Util;
using Velmora.Statics;

namespace Velmora.Quayrun.Ads;

public static partial class AdsHelper
{
    /// <summary>An optional app-open ad on coming back to the app, and the flows whose own pauses must not set it off.</summary>
    public static class Paused
    {
        private static ELockPlacement _lockPlacements;
        private static PauseListener? _controller;

        // Spelled out, so that the two times are those of the first use.
        static Paused() => LastTimePaused = LastTimeShown = Time.Local;

        /// <summary>The flows that lay something over the game.</summary>
        [Flags]
        public enum ELockPlacement
        {
            None = 0,
            AdsInterstitial = 1,
            AdsRewardedVideo = 2,
            InAppPurchase = 4,
        }

        public static bool IsInited { get; private set; }

        public static bool IsEnabled { get; private set; }

        public static DateTime LastTimePaused { get; private set; }

        public static DateTime LastTimeShown { get; private set; }

        /// <summary>The seconds away after which an ad is due.</summary>
        public static float Interval { get; private set; } = 5;

        public static void SetLock(ELockPlacement placement, bool lockStatus)
        {
            _lockPlacements = lockStatus ? _lockPlacements | placement : _lockPlacements & ~placement;
            if (!lockStatus && _lockPlacements is ELockPlacement.None)
                LastTimeShown = Time.Local;
        }

        public static void Init()
        {
            if (IsInited)
                return;

            var isOn = RemoteConfig.PD_ON.RemoteConfigToInt() == 1;
            (IsInited, IsEnabled) = (!isOn, isOn && !User.NoAds);
            if (!IsEnabled)
                return;

            if (DataBase.ContainsKey<RemoteConfig>(RemoteConfig.PD_INTERVAL))
                Interval = RemoteConfig.PD_INTERVAL.RemoteConfigToFloat();
            _controller ??= Scene.Keep(new Node("PausedAd")).Add(new PauseListener());
        }

        private sealed class PauseListener : Component
        {
            protected override void OnPause(bool paused)
            {
                if (User.NoAds)
                    return;

                if (paused)
                {
                    LastTimePaused = Time.Local;
                }
                else if ((Time.Local - LastTimePaused).TotalSeconds >= Interval && _lockPlacements is ELockPlacement.None)
                {
                    AppOpenAdManager.Instance.ShowAdIfAvailable();
                    LastTimeShown = Time.Local;
                }
            }
        }
    }
}
