/*
 * Plays a loaded interstitial or rewarded video in an AdSheet, and turns the sheet's events into
 * the format's own. Show uses up the ad that Load left, then waits for the service's answer. That
 * answer leads either to Follow or to DisplayFailed.
 */
namespace Velmora.Sdk;

public sealed partial class MediationStandIn
{
    private sealed class FullScreenAds(MediationStandIn service, float seconds, AdReward? reward) : Format(service), IFullScreenAds
    {
        public event Action<AdInfo>? Displayed;

        public event Action<AdError>? DisplayFailed;

        public event Action<AdReward>? RewardReceived;

        public event Action<AdInfo>? Hidden;

        public bool IsReady(string adUnitId) => HasAd;

        public void Show(string adUnitId, string? placement)
        {
            Service.Record(nameof(Show), ("unit", adUnitId), ("placement", placement));
            // Read before Discard clears it, since the answer needs it to tell NotReady from
            // RenderFailed.
            var wasReady = HasAd;
            Discard();
            Service.Answer(succeeded =>
            {
                if (wasReady && succeeded && AdSheet.Play(seconds, isRewarded: reward is not null) is { } sheet)
                    Follow(sheet, Describe(adUnitId, placement));
                else
                    DisplayFailed?.Invoke(wasReady ? AdError.RenderFailed : AdError.NotReady);
            });
        }

        private void Follow(AdSheet sheet, AdInfo ad)
        {
            sheet.Clicked += () => Click(ad);
            sheet.Closed += () => Hidden?.Invoke(ad);
            // Interstitials are built with a null reward, so they never raise RewardReceived.
            if (reward is not null)
                sheet.Watched += () => RewardReceived?.Invoke(reward);
            Displayed?.Invoke(ad);
            Pay(ad);
        }
    }
}
