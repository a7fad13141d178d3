using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Sends every step of an ad as a custom event; the step that counts as the ad being seen is an ad event too.</summary>
public abstract class AdsEventHandler_ByteBrew(string eventName, (AdStep Step, ByteBrewAdType Type)? adEvent = null) : AdsEventHandler
{
    public override void RevenuePaid(string? adUnitId, RevenuePaidInfo info) => Send(AdStep.RevenuePaid, new()
    {
        ["unit_id"] = adUnitId,
        ["placement"] = info.Placement,
        ["network_name"] = info.NetworkName,
        ["network_placement"] = info.NetworkPlacement,
        ["revenue"] = info.Revenue.ToString(),
    });

    protected override void OnStep(AdStep step, string? placement)
    {
        if (adEvent?.Step == step)
            Sdks.ByteBrew.TrackAdEvent(adEvent.Value.Type, placement);
        Send(step, new() { [step is AdStep.Click ? "unit_id" : "placement"] = placement });
    }

    protected override void OnFailure(AdStep step, string? placement, ErrorInfo error) => Send(step, new()
    {
        ["placement"] = placement,
        ["error_type"] = error.ErrorFromType.ToString(),
        ["error_code"] = error.ErrorCode.ToString(),
        ["error_str"] = error.ErrorStr,
    });

    private void Send(AdStep step, OrderedDictionary<string, string?> parameters)
    {
        parameters.Insert(0, "action", step.ToString());
        Sdks.ByteBrew.NewCustomEvent(eventName, parameters);
    }
}

/// <summary>Reports banners.</summary>
public sealed class BannerEventHandler_ByteBrew() : AdsEventHandler_ByteBrew("ad_bn");

/// <summary>Reports interstitials.</summary>
public sealed class InterstitialEventHandler_ByteBrew() : AdsEventHandler_ByteBrew("ad_is", (AdStep.Show, ByteBrewAdType.Interstitial));

/// <summary>Reports rewarded videos.</summary>
public sealed class RewardedEventHandler_ByteBrew() : AdsEventHandler_ByteBrew("ad_rv", (AdStep.Complete, ByteBrewAdType.Reward));

/// <summary>Reports app-open ads, which the service counts as interstitials.</summary>
public sealed class OpenAdEventHandler_ByteBrew() : AdsEventHandler_ByteBrew("ad_op", (AdStep.Show, ByteBrewAdType.Interstitial));
