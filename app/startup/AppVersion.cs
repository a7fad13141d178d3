using Velmora.Core.AnalyticsV2;
using Velmora.Util;

namespace Velmora.Core;

/// <summary>The running version, held against the ones that the remote configuration asks for.</summary>
public static class AppVersion
{
    /// <summary>A remote value that is empty, "null" or "0" switches its check off.</summary>
    public static bool IsSwitchedOff(string remoteValue) => remoteValue.IsNullOrEmpty() || remoteValue == "0";

    /// <summary>Compares part by part, a part that is no number counting as 0. Versions of different lengths are never older.</summary>
    public static bool IsOlderThan(string minimum)
    {
        var (own, wanted) = (Application.Version.Split('.'), minimum.Split('.'));
        return own.Length == wanted.Length
            && own.Zip(wanted, (mine, theirs) => mine.IntValue().CompareTo(theirs.IntValue())).FirstOrDefault(order => order != 0) < 0;
    }

    /// <summary>Sends a custom event that carries the version.</summary>
    internal static void Report(string eventName) => AnalyticsSender.CustomEvent.Send(eventName, [new("version", Application.Version)]);
}
