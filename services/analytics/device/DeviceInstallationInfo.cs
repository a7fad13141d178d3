using System.Text.Json;
using System.Text.Json.Nodes;
using Velmora.Util;

namespace Velmora.Analytics.DeviceInfo;

/// <summary>When the app was installed, and the days on which it was started. It may be used from any thread.</summary>
public static class DeviceInstallationInfo
{
    public const string InfoFileName = "device_installation_info.json";

    private static readonly Lock _lock = new();
    private static readonly List<string> AccessedDates = [];

    // Written out so that the file is read exactly once, on first use and no sooner. It is read member by member, so that a member that
    // does not read costs only itself; the file is then set aside and written again from what did read.
    static DeviceInstallationInfo()
    {
        static void Report(string failure) => Log.Error($"Failed to load device installation info: {failure}");

        var members = JsonFile.ReadMembers(InfoFileName, Report);
        List<string> unread = [];
        if (members is not null)
        {
            if (members.TryGetText(nameof(DeviceInfoData.installationDate), out var date) && DateText.ReadInstant(date) is { } installed)
                InstallationDate = installed;
            else
                unread.Add(nameof(DeviceInfoData.installationDate));

            var days = members[nameof(DeviceInfoData.accessedDates)];
            if (days is JsonArray list && list.All(day => day is null || day.GetValueKind() is JsonValueKind.String))
                AccessedDates.AddRange(list.OfType<JsonValue>().Select(day => day.GetValue<string>()).Distinct());
            else if (days is not null)
                unread.Add(nameof(DeviceInfoData.accessedDates));

            JsonFile.SetAside(InfoFileName, unread, Report);
        }

        if (InstallationDate == default)
            InstallationDate = Time.Local;
        if (members is null || unread.Count > 0)
            SaveInfo();
    }

    public static string FilePath => Storage.PathOf(InfoFileName);

    public static DateTime InstallationDate { get; }

    public static void RecordAccessDate()
    {
        var today = DateText.Day(Time.Local);
        lock (_lock)
        {
            if (AccessedDates.Contains(today))
                return;

            AccessedDates.Add(today);
            SaveInfo();
        }
    }

    public static int GetDaysSinceInstallation() => (Time.Local.Date - InstallationDate.Date).Days;

    /// <summary>The days on which the player came back: the first does not count.</summary>
    public static int GetActiveDaysCount()
    {
        lock (_lock)
            return AccessedDates.Count - 1;
    }

    private static void SaveInfo() => JsonFile.Write(
        InfoFileName,
        new DeviceInfoData(DateText.Instant(InstallationDate), AccessedDates),
        failure => Log.Error($"Failed to save device installation info: {failure}"));

    private sealed record DeviceInfoData(string? installationDate, List<string>? accessedDates);
}
