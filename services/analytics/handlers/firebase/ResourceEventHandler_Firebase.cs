/*
 * Logs currency gains and losses as two Firebase events with the same four parameters. Source and
 * Sink only choose the event name and leave the rest to Send.
 */
namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Reports virtual currency earned and spent.</summary>
public sealed class ResourceEventHandler_Firebase : IResourceEventHandler
{
    public void Source(string currency, int amount, string placement, string itemId) =>
        Send(EFirebaseEvent.earn_virtual_currency, currency, amount, placement, itemId);

    public void Sink(string currency, int amount, string placement, string itemId) =>
        Send(EFirebaseEvent.spend_virtual_currency, currency, amount, placement, itemId);

    /// <summary>
    /// Event and parameter names are the enum members' own names, so renaming a member changes what
    /// is reported.
    /// </summary>
    private static void Send(EFirebaseEvent eventName, string currency, int amount, string placement, string itemId) => FirebaseHelper.LogEvent(
        eventName.ToString(),
        new(nameof(EFirebaseParamKey.virtual_currency_name), currency),
        new(nameof(EFirebaseParamKey.value), amount),
        new(nameof(EFirebaseParamKey.placement), placement),
        new(nameof(EFirebaseParamKey.item_name), itemId));
}
