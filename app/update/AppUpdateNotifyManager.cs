using Velmora.Util;

namespace Velmora.Core.AppUpdateNotify;

/// <summary>Owns the one notice that asks the player to update. The caller opens the store page itself.</summary>
public static class AppUpdateNotifyManager
{
    public const string ViewPath = "AppUpdateNotify/AppUpdateNotifyPopupView";

    private static AppUpdateNotifyPopupView? _view;

    /// <summary>The player's choice, or why there was none.</summary>
    public enum EResult
    {
        Update = 0,
        NotNow = 1,
        FailedToShow = 2,
        AlreadyShowing = 3,
    }

    public static bool IsVisiblePopup { get; private set; }

    /// <summary>Calls back exactly once.</summary>
    public static void ShowPopup(Action<EResult>? callback)
    {
        if (IsVisiblePopup)
        {
            callback?.Invoke(EResult.AlreadyShowing);
            return;
        }

        if (!CreateView())
        {
            callback?.Invoke(EResult.FailedToShow);
            return;
        }

        IsVisiblePopup = true;
        _view!.Show(result =>
        {
            Log.Guard(() => callback?.Invoke(result));
            IsVisiblePopup = false;
        });
    }

    public static bool CreateView()
    {
        if (_view.Exists())
            return true;

        _view = ObjectUtil.LoadAndInstantiate<AppUpdateNotifyPopupView>(ViewPath, null);
        if (_view is not null)
            Scene.Keep(_view.Node).Active = false;
        return _view is not null;
    }

    /// <summary>Forgets that a notice is on screen; the view stays as it is.</summary>
    public static void Hide() => IsVisiblePopup = false;
}
