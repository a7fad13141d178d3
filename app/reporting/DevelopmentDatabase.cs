using Velmora.BuildTools;
using Velmora.Util;

namespace Velmora.Core;

/// <summary>Where development builds note which versions were tested and which had errors.</summary>
internal static class DevelopmentDatabase
{
    /// <summary>Marks the running app, platform and version in a log, without waiting for the answer.</summary>
    public static void MarkVersion(string log)
    {
        if (BuildSetting.DATABASE_URL is not { Length: > 0 } database)
            return;

        var platform = BuildSetting.ForPlatform("aos", "ios");
        _ = Web.Put($"{database}/{log}/{AsKey(BuildSetting.IDENTIFIER)}/{platform}/{AsKey(Application.Version)}.json", "1");
    }

    private static string AsKey(string dotted) => dotted.Replace('.', '_');
}
