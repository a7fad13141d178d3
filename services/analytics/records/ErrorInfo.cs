namespace Velmora.Core.AnalyticsV2;

/// <summary>Who reported an ad failure; the framework's own time-outs and refusals are <see cref="Unknown"/>.</summary>
public enum EErrorFromType
{
    Unknown = 0,
    MaxSdk = 1,
    Admob = 2,
    LevelPlay = 3,
}

/// <summary>An ad failure, with the code and text of the SDK that reported it.</summary>
public readonly record struct ErrorInfo(EErrorFromType ErrorFromType, int ErrorCode, string? ErrorStr);
