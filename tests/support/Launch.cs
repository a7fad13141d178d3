using System.Runtime.CompilerServices;
using Linervale.Content;
using Velmora.BuildTools;
using Velmora.Core;
using Velmora.Sdk;

namespace Linervale.Tests;

/// <summary>Starts the framework without the game, and reads what it sent.</summary>
public static class Launch
{
    /// <summary>Changes the build settings. Call it before anything has read them.</summary>
    public static void Configure(Func<BuildSetting, BuildSetting> change)
    {
        var settings = change(Resources.Settings<BuildSetting>(BuildSetting.ResourcePath)!);
        Resources.Register(BuildSetting.ResourcePath, () => settings);
    }

    /// <summary>Restarts the engine as another version of the app. Call it first.</summary>
    public static void AsVersion(string version)
    {
        FrameLoop.Stop();
        FrameLoop.Start(Application.Host with { Version = version });
    }

    /// <summary>Runs the whole start-up sequence and gives the seconds it took from the end of the consent flow.</summary>
    public static float StartApp(this TestGame game)
    {
        StandInContent.Install();
        game.Load(root => root.Child("App").Add(new App()));
        game.DismissSheetsUntil(() => !App.IsWaitingUMPProc);
        var start = Time.RealElapsed;
        game.Until(() => App.IsInitialized);
        game.Frames(2);
        return (float)(Time.RealElapsed - start);
    }

    /// <summary>Runs frames until the condition holds, declining the consent card and closing any ad on the way.</summary>
    public static void DismissSheetsUntil(this TestGame game, Func<bool> condition, float within = 60) => game.Until(
        () =>
        {
            if (Sheet.Current is { } sheet && UiEvents.Reaches(sheet.Dismiss))
                game.Tap(sheet.Dismiss.ScreenRect.Center);
            return condition();
        },
        within);

    /// <summary>A stand-in's journal without times and quotes, each line as <c>Call,field:value,...</c>.</summary>
    public static string[] Calls(this ISdk service) =>
        [.. service.ReadJournal().Select(line => line.Split("\"call\":")[1][..^1].Replace("\"", ""))];

    /// <summary>Waits in real time for another thread, running frames that leave the fake clock where it is.</summary>
    public static void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") => Eventually.Holds(
        () =>
        {
            FrameLoop.Step();
            return condition();
        },
        what);
}
