using Velmora.Util;

namespace Velmora.Analytics.Session;

/// <summary>The session record's file.</summary>
public static class SessionFileManager
{
    private const string FileName = "session_data.json";

    public static string FilePath => Storage.PathOf(FileName);

    /// <summary>Null when there is no file, or none that can be read.</summary>
    public static SessionData? LoadSessionData() =>
        JsonFile.Read<SessionData>(FileName, failure => Log.Info($"Failed to load session data: {failure}"));

    public static void SaveSessionData(SessionData record, TimeSpan sessionDuration)
    {
        record.ElapsedTimeSpan = sessionDuration;
        JsonFile.Write(FileName, record, failure => Log.Info($"Failed to save session data: {failure}"));
    }
}
