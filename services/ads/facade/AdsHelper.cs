/*
 * Gives the game its banner calls and holds the skip switches that the interstitial and rewarded
 * parts share. A banner must be loaded before it is shown; Load, Show and Hide keep their own
 * flags and pass the work on to AdManager.
 */
using Velmora.Ads;
using Velmora.BuildTools;

namespace Velmora.Quayrun.Ads;

/// <summary>The game's only way to ads.</summary>
public static partial class AdsHelper
{
    /// <summary>
    /// The build test comes first, so a switch left stored as 1 has no effect in a release build.
    /// </summary>
    private static bool IsSkipSwitchOn(string key) => BuildSetting.IS_DEV && Preferences.GetInt(key) == 1;

    private static void SetSkipSwitch(string key, bool isOn) => Preferences.SetInt(key, isOn ? 1 : 0);

    /// <summary>The strip at an edge of the screen.</summary>
    public static class Banner
    {
        /// <summary>
        /// Set when the banner is requested, not when one arrives.
        /// </summary>
        public static bool IsLoaded { get; private set; }

        public static bool IsVisibled { get; private set; }

        public static EBannerPosition BannerPositionEnum { get; private set; } = EBannerPosition.Bottom;

        /// <summary>Only the first call of a run counts.</summary>
        public static void Load(EBannerPosition position)
        {
            if (IsLoaded)
                return;

            (IsLoaded, BannerPositionEnum) = (true, position);
            AdManager.LoadBanner(position is EBannerPosition.Top ? AdManager.BannerPosiiton.TOP : AdManager.BannerPosiiton.BOTTOM);
        }

        public static void Show()
        {
            // IsVisibled stays false here, so a later Hide does nothing either.
            if (!IsLoaded)
            {
                Log.Error("[AdsHelper_Banner.Show] 초기화 되지 않았습니다. 초기화를 먼저 진행하세요.");
                return;
            }

            IsVisibled = true;
            AdManager.ShowBanner();
        }

        public static void Hide()
        {
            if (!IsVisibled)
                return;

            // Lets a later Show bring the banner back without a new Load.
            IsVisibled = false;
            AdManager.HideBanner();
        }
    }
}
