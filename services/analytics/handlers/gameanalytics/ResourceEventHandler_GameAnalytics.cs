/*
 * Forwards currency gains and losses to GameAnalytics. The two methods differ only in the flow
 * type, which carries the direction; the amount is passed on with its sign unchanged.
 */
using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Sends resource events, with the placement as their item type.</summary>
public sealed class ResourceEventHandler_GameAnalytics : IResourceEventHandler
{
    public void Source(string currency, int amount, string placement, string itemId) =>
        Sdks.GameAnalytics.NewResourceEvent(GAResourceFlowType.Source, currency, amount, placement, itemId);

    public void Sink(string currency, int amount, string placement, string itemId) =>
        Sdks.GameAnalytics.NewResourceEvent(GAResourceFlowType.Sink, currency, amount, placement, itemId);
}
