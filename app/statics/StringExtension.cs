using Velmora.Statics;
using Velmora.Util;

namespace Velmora.Quayrun.Util;

/// <summary>Reads remote-configuration values by key; a missing or malformed value reads as empty or 0.</summary>
public static class StringExtension
{
    public static string RemoteConfigToString(this string key) => DataBase.Get<RemoteConfig>(key)?.value ?? "";

    public static int RemoteConfigToInt(this string key) => key.RemoteConfigToString().IntValue();

    public static long RemoteConfigToLong(this string key) => key.RemoteConfigToString().LongValue();

    public static float RemoteConfigToFloat(this string key) => key.RemoteConfigToString().FloatValue();

    public static double RemoteConfigToDouble(this string key) => key.RemoteConfigToString().DoubleValue();
}
