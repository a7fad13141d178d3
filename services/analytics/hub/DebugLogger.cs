using Velmora.BuildTools;

namespace Velmora.Core.AnalyticsV2;

/// <summary>The trace of analytics handlers, written only by builds that keep debug lines.</summary>
public static class DebugLogger
{
    public static void Log(string className, string funcName, string log)
    {
        if (BuildSetting.KeepsDebugLog)
            Engine.Log.Info($"[Velmora.AnalyticsV2.{className}.{funcName}] {log}");
    }
}
