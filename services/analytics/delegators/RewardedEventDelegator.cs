using Velmora.Core.AnalyticsV2.Handlers;

namespace Velmora.Core.AnalyticsV2.Delegator;

/// <summary>Passes on the events of rewarded videos. Its first two hooks are crossed, so that Firebase hears first.</summary>
public sealed class RewardedEventDelegator : AdsEventDelegator
{
    protected override void TryAddGameAnalyticsHandler() => Add(new RewardedEventHandler_Firebase());

    protected override void TryAddFirebaseHandler() => Add(new RewardedEventHandler_GameAnalytics());

    protected override void TryAddAdjust() => Add(new RewardedEventHandler_Adjust());

    protected override void TryAddByteBrew() => Add(new RewardedEventHandler_ByteBrew());
}
