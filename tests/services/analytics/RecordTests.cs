/*
 * Checks the records kept on disk about play sessions, the device and the installation, and how
 * they survive restarts, damaged files and failed writes. Tests plant files through Storage or
 * reuse a TempFolder across several Fresh.Run launches, start the trackers, move the game's clock
 * and then compare the values in memory with the stored JSON. Initialize must come before the
 * session getters. Expected times include one second that the tracker counts as soon as it is
 * initialized.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Velmora.Analytics.DeviceInfo;
using Velmora.Analytics.Session;
using Velmora.Core;
using Velmora.Quayrun.Analytics;
using Velmora.Sdk;

namespace Linervale.Tests;

public sealed class RecordTests
{
    private const string SessionFile = "session_data.json";

    [Fact]
    public void Time_away_is_not_counted_and_a_long_absence_starts_a_session() => Fresh.Run(game =>
    {
        Assert.Throws<InvalidOperationException>(() => SessionTimeTracker.GetSessionCount());
        SessionTimeTracker.Initialize();
        // The first row is 1 second from Initialize plus 10 played, with the 3 minutes away left
        // out. Six minutes away start session 2, whose elapsed time begins at zero, hence 10,
        // while the total goes on to 11 + 10 = 21.
        foreach (var (minutesAway, sessions, elapsed, total) in new[] { (3, 1, 11.0, 11.0), (6, 2, 10, 21) })
        {
            SessionTimeTracker.Pause();
            game.Clock.Advance(TimeSpan.FromMinutes(minutesAway));
            SessionTimeTracker.Resume();
            game.Clock.Advance(TimeSpan.FromSeconds(10));
            Assert.Equal(sessions, SessionTimeTracker.GetSessionCount());
            Assert.Equal((elapsed, total), (SessionTimeTracker.GetElapsedTimeSeconds(), SessionTimeTracker.GetTotalPlayTimeSeconds()));
        }

        // Waits for the file instead of reading it once, since the save need not be finished when
        // Resume and the getters return.
        Launch.Await(() => Storage.ReadText(SessionFile)?.Contains("00:00:21") == true);
    });

    [Fact]
    public void Play_time_carries_over_midnight_and_launches()
    {
        using var folder = new TempFolder();
        Fresh.Run(game =>
        {
            game.StartApp();
            // Advances 1,500 single minutes, which is 25 hours, so the day changes while the app
            // is running.
            for (var minute = 0; minute < 25 * 60; minute++)
                game.Clock.Advance(TimeSpan.FromMinutes(1));
        }, folder.Path);
        var record = JsonNode.Parse(File.ReadAllText(folder[SessionFile]))!;
        // That is 25 hours plus the initial second. The clock starts at noon on 1 June, so 13
        // hours of it belong to 2 June; the seconds of today's share are left open.
        Assert.Equal("1.01:00:01", (string)record["totalPlayTime"]!);
        Assert.Equal(("2030-06-02", 1), ((string)record["currentDate"]!, (int)record["sessionCount"]!));
        Assert.StartsWith("13:0", (string)record["todayPlayTime"]!);
        Assert.Matches(@"^2030-06-02T13:00:0\d\.\d{7}\+00:00$", (string)record["lastSessionEndTime"]!);

        // Each launch starts its clock again at the first launch's time, so the days are counted
        // from the installation. One day later is still 2 June, the date on record, so the session
        // count rises to 2; on 4 June it restarts at 1. Active days are one fewer than the dates
        // recorded: 1 and 2 June give 1, and adding 4 June gives 2.
        foreach (var (days, sessions, activeDays) in new[] { (1, 2, 1), (3, 1, 2) })
        {
            Fresh.Run(game =>
            {
                game.Clock.Advance(TimeSpan.FromDays(days));
                game.StartApp();
                Assert.Equal(sessions, SessionTimeTracker.GetSessionCount());
                Assert.Equal((days, activeDays), (DeviceInstallationInfo.GetDaysSinceInstallation(), DeviceInstallationInfo.GetActiveDaysCount()));
            }, folder.Path);
        }
    }

    /// <summary>
    /// The inputs are an empty file, JSON that breaks off and valid JSON whose members have the
    /// wrong types. All three records get the same text, which must be kept unchanged under the
    /// .bad name while the values fall back to defaults.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"sessionCount": 3, "countryCo""")]
    [InlineData("""{"sessionCount": "many", "countryCode": null, "installationDate": "soon"}""")]
    public void Garbled_files_are_set_aside(string garbage) => Fresh.Run(game =>
    {
        string[] files = [SessionFile, DeviceInfoManager.InfoFileName, DeviceInstallationInfo.InfoFileName];
        foreach (var file in files)
            Storage.WriteText(file, garbage);
        game.ExpectError("Failed to load device info: ");
        game.ExpectError("Failed to load device installation info: ");

        game.StartApp();
        // A failed session load is looked for among the log lines, while the other two failures
        // are expected as errors.
        Assert.Contains(game.Lines, line => line.StartsWith("Failed to load session data: "));
        Assert.All(files, file => Assert.Equal(garbage, Storage.ReadText(file + ".bad")));
        Assert.Equal((1, "Unknown"), (SessionTimeTracker.GetSessionCount(), DeviceInfoManager.CountryCode));
    }, development: true);

    /// <summary>
    /// In the first case the country and the access dates are unreadable, in the second the device
    /// id and the installation date. From 1 May 08:00 to noon on 1 June is 31 whole days; an
    /// unreadable installation date starts again at 0.
    /// </summary>
    [Theory]
    [InlineData(
        """{"countryCode": null, "userAcquisitionChannel": "Posters summer", "deviceId": "d1", "operatingSystem": "Sailfish", "buildVersion": "1.2.0"}""",
        """{"installationDate": "2030-05-01T08:00:00.0000000+00:00", "accessedDates": [1, 2]}""",
        "Unknown", "d1", 31, 0)]
    [InlineData(
        """{"countryCode": "DE", "userAcquisitionChannel": "Posters summer", "deviceId": 5, "operatingSystem": "Sailfish", "buildVersion": "1.2.0"}""",
        """{"installationDate": "soon", "accessedDates": ["2030-05-01", "2030-05-31"]}""",
        "DE", null, 0, 2)]
    public void A_member_that_cannot_be_read_is_the_only_one_lost(
        string info, string installation, string country, string? deviceId, int daysSinceInstallation, int activeDays) => Fresh.Run(game =>
    {
        Storage.WriteText(DeviceInfoManager.InfoFileName, info);
        Storage.WriteText(DeviceInstallationInfo.InfoFileName, installation);
        game.ExpectError("Failed to load device info: ");
        game.ExpectError("Failed to load device installation info: ");

        // Adds today to the readable dates, which is why the stored list is checked for one more
        // entry than the active days.
        DeviceInstallationInfo.RecordAccessDate();
        DeviceInfoManager.Initialize(null);
        Assert.Equal(
            (country, "Posters summer", "Sailfish", "1.2.0"),
            (DeviceInfoManager.CountryCode, DeviceInfoManager.UserAcquisitionChannel, DeviceInfoManager.OperatingSystem, DeviceInfoManager.BuildVersion));
        // With no id expected, this compares the current id with itself, so the check that counts
        // for that case is the next one: the number 5 must not be taken over as text.
        Assert.Equal(deviceId ?? DeviceInfoManager.DeviceId, DeviceInfoManager.DeviceId);
        Assert.NotEqual("5", DeviceInfoManager.DeviceId);
        Assert.Equal(
            (daysSinceInstallation, activeDays), (DeviceInstallationInfo.GetDaysSinceInstallation(), DeviceInstallationInfo.GetActiveDaysCount()));

        Assert.Equal((info, installation), (Storage.ReadText(DeviceInfoManager.InfoFileName + ".bad"), Storage.ReadText(DeviceInstallationInfo.InfoFileName + ".bad")));
        // The repaired record has to be written back at once. Otherwise a replaced device id or
        // installation date would be a different one at the next launch.
        Assert.Contains($"\"deviceId\": \"{DeviceInfoManager.DeviceId}\"", Storage.ReadText(DeviceInfoManager.InfoFileName));
        var stored = JsonNode.Parse(Storage.ReadText(DeviceInstallationInfo.InfoFileName)!)!;
        Assert.Equal(DeviceInstallationInfo.InstallationDate, DateTime.Parse((string)stored["installationDate"]!, CultureInfo.InvariantCulture));
        Assert.Equal(activeDays + 1, stored["accessedDates"]!.AsArray().Count);
    });

    [Fact]
    public void Absurd_durations_count_from_zero() => Fresh.Run(_ =>
    {
        // TimeSpan.MaxValue parses, but adding any time to it overflows, while "long" does not
        // parse at all. The date is today's, so a change of day cannot be what resets today's
        // time. What remains is the one second counted by Initialize.
        Storage.WriteText(SessionFile, $$"""{"totalPlayTime": "{{TimeSpan.MaxValue}}", "todayPlayTime": "long", "currentDate": "2030-06-01"}""");
        SessionTimeTracker.Initialize();
        Assert.Equal((1.0, 1.0), (SessionTimeTracker.GetTotalPlayTimeSeconds(), SessionTimeTracker.GetTodayPlayTimeSeconds()));
    });

    [Fact]
    public void A_disk_that_takes_nothing_stops_nothing() => Fresh.Run(game =>
    {
        // A folder that bears the temporary file's name makes the save fail, and a plain file
        // named analytics stands where the journals' folder belongs.
        foreach (var file in new[] { SessionFile, DeviceInfoManager.InfoFileName, DeviceInstallationInfo.InfoFileName })
            Directory.CreateDirectory(Storage.PathOf(file + ".tmp"));
        Storage.WriteText("analytics", "in the way");
        foreach (var error in new[] { "Failed to save device info: ", "Failed to save device installation info: ", "could not be written" })
            game.ExpectError(error);

        game.StartApp();
        AnalyticsHelper.SendFunnel_Open("First_Open");
        game.Seconds(3);
        FrameLoop.Stop();
        // One second from initialization plus the three played: time is still counted in memory
        // although no save succeeds.
        Assert.Equal(4, SessionTimeTracker.GetElapsedTimeSeconds());
        Assert.Contains(game.Lines, line => line.StartsWith("Failed to save session data: "));
    }, development: true);

    /// <summary>
    /// White space around the code is trimmed. An error status leaves the country unknown even with
    /// a valid body, and so does a page that is not a country code. A null body stands for a server
    /// that gives no answer.
    /// </summary>
    [Theory]
    [InlineData(200, " DE\n", "DE")]
    [InlineData(503, "DE", "Unknown")]
    [InlineData(200, "<html>Sign in</html>", "Unknown")]
    [InlineData(0, null, "Unknown")]
    public void The_country_is_fetched_until_it_is_known(int status, string? body, string country) => Fresh.Run(game =>
    {
        using var server = new LoopbackServer(_ => body is null ? null : (status, body));
        Launch.Configure(build => build with { _countryServiceUrl = server.Address });
        var callbacks = 0;
        // The callback can arrive on another thread while the test waits, hence the interlocked
        // count.
        DeviceInfoManager.Initialize(() => Interlocked.Increment(ref callbacks));
        Launch.Await(() => !server.Requests.IsEmpty);
        // Without an answer only the clock can end the request. It is moved after the request has
        // arrived, so that the time passes while the request is pending.
        if (body is null)
            game.Clock.Advance(TimeSpan.FromMinutes(2));
        Launch.Await(() => callbacks == 1);
        Assert.Equal(("/country", country), (server.Requests.Single().Path, DeviceInfoManager.CountryCode));

        if (country == "Unknown")
        {
            game.ExpectError("Error fetching country code: ");
            return;
        }

        // Once the country is known, the callback must run before Initialize returns, as nothing
        // waits for it here, and no second request may be made.
        DeviceInfoManager.Initialize(() => callbacks++);
        Assert.Equal((2, 1), (callbacks, server.Requests.Count));
    });

    [Fact]
    public void The_first_real_channel_is_kept() => Fresh.Run(_ =>
    {
        DeviceInfoManager.Initialize(null);
        // A null attribution must not use up the one chance to set the channel, and a later
        // campaign must not replace the first real one.
        foreach (var attribution in new AdjustAttribution?[] { null, new("Posters", "summer"), new("Radio", "winter") })
            App.OnAdjustAttributionChanged(attribution);
        Assert.Contains("\"userAcquisitionChannel\": \"Posters summer\"", Storage.ReadText(DeviceInfoManager.InfoFileName));
    });
}
