using Velmora.Quayrun.Ads;
using Velmora.Quayrun.Util;
using Velmora.Statics;

namespace Linervale.Game;

// When interstitials come. The timers are static, so they go on across floors.
public sealed partial class GameManager
{
    private const float FirstInterstitialDelay = 180f;
    private const float InterstitialInterval = 90f;

    // The facade takes one request at a time, and the timer stays due until the answer.
    private static bool _isInterstitialPending;

    /// <summary>The seconds since the last interstitial or reward.</summary>
    public static float IS_Timer { get; set; }

    /// <summary>The seconds of this run that count towards the first interstitial ever.</summary>
    public static float initialIS_Timer { get; private set; }

    public static bool isIs_Enabled { get; private set; }

    /// <summary>False turns off every ad, offer and purchase check of this manager.</summary>
    public bool IS_ADS_BUILD { get; init; }

    /// <summary>Ads and offers wait until the floor's third cabin is bought.</summary>
    public Node? Third_Room { get; set; }

    /// <summary>Announces the first few interstitials.</summary>
    public Node? Interstitial_PopUp_Screen { get; set; }

    private bool HasThirdRoom => Third_Room is { IsOn: true };

    /// <summary>The announcement's button.</summary>
    public void Show_Interstitial() => ShowInterstitial(isAnnounced: true);

    private static void ShowInterstitial(bool isAnnounced)
    {
        if (_isInterstitialPending)
            return;

        // The announcement goes at once: an ad network that keeps silent would hold it up for half a minute.
        _isInterstitialPending = true;
        instance.Interstitial_PopUp_Screen?.Active = false;
        AdsHelper.Interstitial.Show(EInterstitialPlacement.Unknown, () =>
        {
            _isInterstitialPending = false;
            IS_Timer = 0;
            if (instance.tutorial_Controller is not null)
                isFirstISShown = 1;
            instance.ShowNoAdsButtonIfDue();
            if (isAnnounced)
                IS_PopUP_Count++;
        });
    }

    private void PaceInterstitials()
    {
        if (initial_load_complete == 0)
            CountFirstDelay();
        else
            isIs_Enabled |= HasThirdRoom;
        if (!isIs_Enabled)
            return;

        if (IS_Timer < InterstitialInterval)
            IS_Timer += Time.Delta;
        else if (!_isInterstitialPending && AdsHelper.Interstitial.IsAdReady && purchaseProcessScreen is not { IsOn: true })
            TakeAdBreak();
    }

    private void CountFirstDelay()
    {
        if (initialIS_Timer < FirstInterstitialDelay)
            initialIS_Timer += Time.Delta;
        else if (HasThirdRoom)
            (isIs_Enabled, IS_Timer, initial_load_complete) = (true, InterstitialInterval, 1);
    }

    private void TakeAdBreak()
    {
        if (RemoteConfig.IS_AdBreak.RemoteConfigToString() == "1" && IS_PopUP_Count < RemoteConfig.IS_AdBreak_Count.RemoteConfigToInt())
            Interstitial_PopUp_Screen?.Active = true;
        else
            ShowInterstitial(isAnnounced: false);
    }
}
