/*
 * Builds the parameter lists of ad events and passes them to LogEvent, the common way out to
 * Firebase, which drops the event if Firebase is not initialised and otherwise appends the user
 * properties.
 */
using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Builds Firebase events. Until Firebase is ready they are dropped, not queued.</summary>
public static class FirebaseHelper
{
    public static void SendEvent(EFirebaseEvent eventName, EFirebaseAction action, string? placement, bool isFirst) => LogEvent(
        eventName.ToString(),
        new(nameof(EFirebaseParamKey.action), action.ToString()),
        new(nameof(EFirebaseParamKey.placement), placement),
        new(nameof(EFirebaseParamKey.is_first), isFirst ? 1 : 0));

    /// <summary>
    /// Sends the error's source and code but neither its text nor the first-show flag.
    /// </summary>
    public static void SendFailEvent(EFirebaseEvent eventName, EFirebaseAction action, string? placement, ErrorInfo errorInfo) => LogEvent(
        eventName.ToString(),
        new(nameof(EFirebaseParamKey.action), action.ToString()),
        new(nameof(EFirebaseParamKey.placement), placement),
        new(nameof(EFirebaseParamKey.fail_platform), errorInfo.ErrorFromType.ToString()),
        new(nameof(EFirebaseParamKey.fail_code), errorInfo.ErrorCode.ToString()));

    /// <summary>
    /// The same amount goes out twice, as "value" and as "revenue", with dollars as its currency.
    /// </summary>
    public static void RevenuePaid(RevenuePaidInfo info) => LogEvent(
        IFirebase.EventAdImpression,
        new("ad_platform", AnalyticsSender.ADS_SDK_NAME),
        new("ad_source", info.NetworkName),
        new("ad_unit_name", info.AdUnitId),
        new("ad_format", info.NetworkPlacement),
        new("currency", "USD"),
        new(nameof(EFirebaseParamKey.value), info.Revenue),
        new("revenue", info.Revenue));

    /// <summary>Sends the event's own parameters followed by the user properties.</summary>
    internal static void LogEvent(string eventName, params List<FirebaseParameter> parameters)
    {
        if (!App.IsInitedFirebase)
            return;

        // Appends to the list it was given, so a caller that passes its own List sees it grow.
        AnalyticsSender.TryAppendUserPropertiesToFBParam(parameters);
        Sdks.Firebase.LogEvent(eventName, parameters);
    }
}
