using Velmora.Util;

namespace Velmora.Analytics.DeviceInfo;

/// <summary>When the app was installed, and the days on which it was started. It may be used from any thread.</summary>
public static class DeviceInstallationInfo
{
    public const string InfoFileName = "device_installation_info.json";

    private static readonly Lock _lock = new();
    private static readonly List<string> AccessedDates = [];

    // Written out so that the file is read exactly once, on first use and no sooner.
    static DeviceInstallationInfo()
    {
        var stored = JsonFile.Read<DeviceInfoData>(
            InfoFileName,
            failure => Log.Error($"Failed to load device installation info: {failure}"),
            record => DateText.ReadInstant(record.installationDate) is not null);
        InstallationDate = DateText.ReadInstant(stored?.installationDate) ?? Time.Local;
        if (stored is null)
            SaveInfo();
        else
            AccessedDates.AddRange(stored.accessedDates?.OfType<string>().Distinct() ?? []);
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
