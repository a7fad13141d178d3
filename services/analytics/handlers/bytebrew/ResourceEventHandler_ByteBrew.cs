/*
 * Sends currency earned and spent to ByteBrew through one shared method, with the same parameters
 * for both, so the event name is what tells them apart.
 */
using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Sends virtual currency earned and spent as the custom events "Source" and "Sink".</summary>
public sealed class ResourceEventHandler_ByteBrew : IResourceEventHandler
{
    /// <summary>
    /// The method's name is the event name, so renaming the method changes what is sent.
    /// </summary>
    public void Source(string currency, int amount, string placement, string itemId) => Send(nameof(Source), currency, amount, placement, itemId);

    public void Sink(string currency, int amount, string placement, string itemId) => Send(nameof(Sink), currency, amount, placement, itemId);

    private static void Send(string eventName, string currency, int amount, string placement, string itemId) =>
        Sdks.ByteBrew.NewCustomEvent(eventName, new OrderedDictionary<string, string?>
        {
            ["currency"] = currency,
            ["amount"] = amount.ToString(),
            ["placement"] = placement,
            ["itemId"] = itemId,
        });
}
