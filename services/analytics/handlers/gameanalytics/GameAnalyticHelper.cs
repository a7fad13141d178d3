/*
 * Maps an ad failure to a GameAnalytics error by its code, but only when MaxSdk reported it, since
 * codes from another source need not mean the same. Code 509 from MaxSdk gives NoFill, while 509
 * from Admob gives Unknown.
 */
using Velmora.Sdk;

namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Gives an ad failure the reason that GameAnalytics knows it by.</summary>
public static class GameAnalyticHelper
{
    public static GAAdError GetAdError(ErrorInfo errorInfo) =>
        errorInfo.ErrorFromType is EErrorFromType.MaxSdk ? _GetAdError_FromMax(errorInfo.ErrorCode) : GAAdError.Unknown;

    private static GAAdError _GetAdError_FromMax(int errorCode) => errorCode switch
    {
        508 or 510 => GAAdError.InternalError,
        509 => GAAdError.NoFill,
        520 => GAAdError.Offline,
        524 or 526 => GAAdError.UnableToPrecache,
        1022 or 1023 or 1036 or 1037 => GAAdError.InvalidRequest,
        _ => GAAdError.Unknown,
    };
}
