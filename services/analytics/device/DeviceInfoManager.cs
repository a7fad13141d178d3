/*
 * Keeps a small device record in memory and in a JSON file. Initialize loads the file, fills the
 * blanks, and fetches the country from a web service if it is not yet known. The record is
 * immutable and replaced whole under one lock, while the properties read the current one without
 * locking. The completion callback waits in a field until the country is settled.
 */
using System.Runtime.InteropServices;
using Velmora.BuildTools;
using Velmora.Util;

namespace Velmora.Analytics.DeviceInfo;

/// <summary>What is known of the device and of how the player found the app. Values of the first run are kept for good.</summary>
public static class DeviceInfoManager
{
    public const string InfoFileName = "device_info.json";
    public const string Unknown = "Unknown";

    private const int LongestCountryCode = 3;

    private static readonly Lock _lock = new();
    /// <summary>
    /// Volatile lets readers on other threads see the newest record without taking the lock.
    /// </summary>
    private static volatile DeviceInfoData _info = new();
    private static Action? _onInitialized;

    public static string FilePath => Storage.PathOf(InfoFileName);

    public static string CountryCode => _info.countryCode;

    public static string UserAcquisitionChannel => _info.userAcquisitionChannel;

    public static string DeviceId => _info.deviceId;

    public static string OperatingSystem => _info.operatingSystem;

    public static string BuildVersion => _info.buildVersion;

    /// <summary>Calls back once the country is known or given up on, which may be on another thread.</summary>
    public static void Initialize(Action? onInitialized)
    {
        lock (_lock)
        {
            _onInitialized = onInitialized;
            var stored = Load();
            // Only empty members are filled, so a stored build version "1.0" stays after the app
            // moves to "1.2".
            _info = stored with
            {
                // A desktop has no identifier that an app should read, so the installation gets a random one.
                deviceId = stored.deviceId is "" ? Guid.NewGuid().ToString("N") : stored.deviceId,
                operatingSystem = stored.operatingSystem is "" ? RuntimeInformation.OSDescription : stored.operatingSystem,
                buildVersion = stored.buildVersion is "" ? Application.Version : stored.buildVersion,
            };
        }

        // "Unknown" counts as missing, so a country given up on in one run is looked up again in
        // the next.
        if (IsMissing(CountryCode))
            StartFetchCountryCodeThread();
        else
            CheckCompletion();
        // The web request does not hold this up, so the filled-in values are stored even if no
        // answer comes.
        SaveInfo();
    }

    /// <summary>The first real channel is kept; "Unknown" gives way to it.</summary>
    public static void SetUserAcquisitionChannel(string channel)
    {
        lock (_lock)
        {
            // The test and the write share one lock, so two callers cannot both find the channel
            // missing. SaveInfo takes the lock again, which the same thread may do.
            if (!IsMissing(UserAcquisitionChannel))
                return;

            _info = _info with { userAcquisitionChannel = channel };
            SaveInfo();
        }
    }

    // Member by member, so that one member that does not read costs only itself. Whatever is missing keeps its value.
    private static DeviceInfoData Load()
    {
        static void Report(string failure) => Log.Error($"Failed to load device info: {failure}");

        // With no members to read, the current record is returned, and Initialize then fills its
        // blanks.
        if (JsonFile.ReadMembers(InfoFileName, Report) is not { } members)
            return _info;

        List<string> unread = [];
        string Member(string key, string value)
        {
            if (members.TryGetText(key, out var text))
                return text;
            // A key that is present but gives no text is noted for SetAside, while an absent key
            // just falls back.
            if (members.ContainsKey(key))
                unread.Add(key);
            return value;
        }

        var stored = new DeviceInfoData(
            Member(nameof(DeviceInfoData.countryCode), _info.countryCode),
            Member(nameof(DeviceInfoData.userAcquisitionChannel), _info.userAcquisitionChannel),
            Member(nameof(DeviceInfoData.deviceId), _info.deviceId),
            Member(nameof(DeviceInfoData.operatingSystem), _info.operatingSystem),
            Member(nameof(DeviceInfoData.buildVersion), _info.buildVersion));
        JsonFile.SetAside(InfoFileName, unread, Report);
        return stored;
    }

    private static bool IsMissing(string value) => value is "" or Unknown;

    private static void StartFetchCountryCodeThread()
    {
        // A null or empty address skips the request, and the callback then runs on the caller's
        // thread before Initialize returns.
        if (BuildSetting.COUNTRY_SERVICE_URL is { Length: > 0 } service)
            _ = FetchCountryCodeFromApi(service);
        else
            GiveUpOnCountry();
    }

    private static async Task FetchCountryCodeFromApi(string service)
    {
        // ForceYielding makes the rest run later even if the answer is already there, so
        // Initialize is not held up and its callback does not run inside this call.
        var answer = await Web.Get($"{service}/country").ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        var code = answer.Text.Trim();
        // "KR" followed by a line break is trimmed and accepted, while an HTML error page fails
        // the length or character test.
        if (answer.Failed || code.Length > LongestCountryCode || !code.All(char.IsAsciiLetterOrDigit))
        {
            Log.Error($"Error fetching country code: {answer.Error ?? "The answer is not a country code."}");
            GiveUpOnCountry();
            return;
        }

        SetCountry(code);
        SaveInfo();
        Log.Info($"Country code fetched and saved: {code}");
        CheckCompletion();
    }

    private static void GiveUpOnCountry()
    {
        SetCountry(Unknown);
        CheckCompletion();
    }

    private static void SetCountry(string code)
    {
        // Copying and replacing under the lock keeps a channel set at the same moment from being
        // lost.
        lock (_lock)
            _info = _info with { countryCode = code };
    }

    private static void CheckCompletion()
    {
        // The exchange takes the callback and leaves null in one step, so one registration is not
        // run twice, even if two threads arrive together.
        if (CountryCode.Length > 0)
            Log.Guard(Interlocked.Exchange(ref _onInitialized, null));
    }

    private static void SaveInfo()
    {
        // The lock keeps file writes from overlapping and makes each one store the record current
        // at that moment.
        lock (_lock)
            JsonFile.Write(InfoFileName, _info, failure => Log.Error($"Failed to save device info: {failure}"));
    }

    private sealed record DeviceInfoData(
        string countryCode = "", string userAcquisitionChannel = "", string deviceId = "", string operatingSystem = "", string buildVersion = "");
}
