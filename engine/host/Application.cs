using System.Collections.Concurrent;

namespace Velmora.Engine;

/// <summary>The running program as a whole: what it is, whether it is paused, and its end.</summary>
public static class Application
{
    private static readonly HashSet<object> PauseReasons = [];
    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>Raised after the components' quit callbacks, for services that are not components.</summary>
    public static event Action? Quitting;

    public static Host Host { get; internal set; } = new() { DataFolder = "" };

    public static string Version => Host.Version;

    public static bool IsDevelopment => Host.IsDevelopment;

    public static bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="Quit"/>; the host then stops the loop.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static void Quit() => IsQuitRequested = true;

    /// <summary>Stops game time until every reason has been taken back with <see cref="Resume"/>.</summary>
    public static void Pause(object reason)
    {
        PauseReasons.Add(reason);
        Preferences.SaveAtEndOfFrame();
        FollowPauseReasons();
    }

    public static void Resume(object reason)
    {
        PauseReasons.Remove(reason);
        FollowPauseReasons();
    }

    /// <summary>Hands work from any thread to the start of the next frame.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Opens a web address. Anything but http and https is refused.</summary>
    public static bool OpenAddress(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"Not a web address, so not opened: {address}");
            return false;
        }

        Host.OpenAddress?.Invoke(uri);
        return true;
    }

    internal static void RunPosted()
    {
        for (var due = Posted.Count; due > 0 && Posted.TryDequeue(out var action); due--)
            Log.Guard(action);
    }

    internal static void RaiseQuitting() => Log.Guard(Quitting);

    private static void FollowPauseReasons()
    {
        if (IsPaused == PauseReasons.Count > 0)
            return;

        IsPaused = !IsPaused;
        Schedule.Broadcast(Callback.Pause);
    }
}
