/*
 * Hands out an ad object once a load is answered, and plays an AdSheet when that object is shown.
 * The load and the show each wait for an answer of their own, so either can fail by itself. Once
 * on screen, an ad reports its opening, impression and payment together, and its closing when the
 * sheet is dismissed.
 */
namespace Velmora.Sdk;

/// <summary>Serves sample app-open ads, drawn in the window.</summary>
public sealed class MobileAdsStandIn() : StandIn("mobileads"), IMobileAds
{
    private const float SecondsToLoad = 0.6f;
    private const float SecondsOnScreen = 1;

    /// <summary>
    /// 4000 millionths make 0.004 dollars.
    /// </summary>
    private static readonly AdValue SampleValue = new("USD", Micros: 4000);

    public void LoadAppOpenAd(string adUnitId, Action<IAppOpenAd?, AdError?> done)
    {
        Record(nameof(LoadAppOpenAd), ("unit", adUnitId));
        // Just one of the two arguments is null: the error on success, the ad on failure.
        Answer(succeeded => done(succeeded ? new AppOpenAd(this) : null, succeeded ? null : AdError.NoFill), SecondsToLoad);
    }

    private sealed class AppOpenAd(MobileAdsStandIn service) : IAppOpenAd
    {
        public event Action? Opened;

        public event Action? ImpressionRecorded;

        public event Action<AdValue?>? Paid;

        public event Action? Closed;

        public event Action<AdError?>? FailedToShow;

        public void Show()
        {
            service.Record(nameof(Show));
            service.Answer(succeeded =>
            {
                if (!succeeded || AdSheet.Play(SecondsOnScreen, isRewarded: false) is not { } sheet)
                {
                    FailedToShow?.Invoke(AdError.RenderFailed);
                    return;
                }

                sheet.Closed += () => Closed?.Invoke();
                Opened?.Invoke();
                ImpressionRecorded?.Invoke();
                Paid?.Invoke(SampleValue);
            });
        }
    }
}
