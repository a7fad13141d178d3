namespace Velmora.Sdk;

/// <summary>The game-analytics service. Durations are in milliseconds.</summary>
public interface IGameAnalytics : ISdk
{
    /// <summary>Takes the build number from the application's version.</summary>
    bool UsePlayerSettingsBuildNumber { get; set; }

    /// <summary>May be called again; every floor does.</summary>
    void Initialize();

    /// <summary>Lets the service hear the ad-mediation SDK's impression revenue.</summary>
    void SubscribeMaxImpressions();

    void SetCustomDimension01(string dimension);

    void NewAdEvent(GAAdAction action, GAAdType adType, string adSdkName, string? placement, GAAdError? reason = null, long? duration = null);

    void NewDesignEvent(string eventId, float? value = null);

    void NewProgressionEvent(GAProgressionStatus status, string progression01, string? progression02, string? progression03, int? score);

    void NewResourceEvent(GAResourceFlowType flowType, string currency, float amount, string itemType, string itemId);

    void NewBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType);

    void StartTimer(string name);

    void PauseTimer(string name);

    void ResumeTimer(string name);

    /// <summary>Ends a timer and gives the time it ran; 0 for one that was never started.</summary>
    long StopTimer(string name);
}
