/*
 * Hands every request for a curtain to one shared view. The show and hide calls go through
 * LoadedView, which runs Init first, so calling Init early only moves the loading forward.
 * Settings are read once and kept, while the view is built again whenever the last one is gone or
 * could not be made. With no view to be had, the full curtain's callbacks run at once and the
 * partial calls do nothing.
 */
namespace Velmora.Util;

/// <summary>Holds the player off during a wait: with a curtain over the whole screen, or with a spinning icon.</summary>
public static class SimpleLoading
{
    public const string FOLDER_SETTINGS = "Velmora";
    public const string FILE_SETTINGS = "SimpleLoadingSettings";
    public const string SettingsPath = $"{FOLDER_SETTINGS}/{FILE_SETTINGS}";
    public const string ViewPath = "SimpleLoadingView";

    private static SimpleLoadingSettings? _settings;
    private static SimpleLoadingView? _view;

    /// <summary>
    /// Asking builds nothing: with no view yet, or one no longer alive, the answer is false.
    /// </summary>
    public static bool IsVisibleFullOfScreen => _view is { IsAlive: true, IsVisibleFullOfScreen: true };

    public static bool IsVisiblePartsOfScreen => _view is { IsAlive: true, IsVisiblePartsOfScreen: true };

    public static void Init()
    {
        _settings ??= Resources.Load<SimpleLoadingSettings>(SettingsPath) ?? new();
        if (!_view.Exists())
            _view = InitView(_settings);
    }

    /// <summary>Calls back when the screen is covered; at once when there is no curtain to cover it.</summary>
    public static void ShowFullOfScreen(Action? done = null)
    {
        if (LoadedView() is { } view)
            view.ShowFullOfScreen(done);
        else
            done?.Invoke();
    }

    public static void HideFullOfScreen(Action? done = null)
    {
        if (LoadedView() is { } view)
            view.HideFullOfScreen(done);
        else
            done?.Invoke();
    }

    public static void ShowPartsOfScreen() => LoadedView()?.ShowPartsOfScreen();

    public static void HidePartsOfScreen() => LoadedView()?.HidePartsOfScreen();

    private static SimpleLoadingView? LoadedView()
    {
        Init();
        return _view;
    }

    private static SimpleLoadingView? InitView(SimpleLoadingSettings settings)
    {
        if (Resources.Load<Template>(ViewPath) is not { } template)
        {
            Log.Error("[SimpleLoading.InitView] 뷰 프리팹을 로드하지 못했습니다.");
            return null;
        }

        if (ObjectUtil.Instantiate<SimpleLoadingView>(template, parent: null) is not { } view)
        {
            Log.Error("[SimpleLoading.InitView] 뷰 생성에 실패했습니다.");
            return null;
        }

        // Without this the view would go with the scene it was created in, in the middle of a wait
        // that spans a scene change.
        Scene.Keep(view.Node);
        view.Init(settings);
        return view;
    }
}
