using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Sends a design event whose id is its categories and name joined by colons.</summary>
public sealed class DesignEventHandler_GameAnalytics : DesignEventHandler
{
    protected override void Send(string[] categories, string eventName, float? eventValue) =>
        Sdks.GameAnalytics.NewDesignEvent(string.Join(':', [.. categories, eventName]), eventValue);
}
