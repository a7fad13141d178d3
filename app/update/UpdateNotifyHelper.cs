using Velmora.Util;

namespace Velmora.Core;

/// <summary>A view that <see cref="UpdateNotifyHelper"/> can show.</summary>
public interface IUpdateNotifyPopupView
{
    void Show(Action<UpdateNotifyHelper.EResult>? callback);

    void Hide();
}

/// <summary>Names the template of a project's own update notice.</summary>
public sealed class UpdateNotifySettings
{
    public const string ResourcePath = "Velmora/UpdateNotifySettings";

    public string PrefabPath { get; init; } = "QB_UpdateNotifyPopup/UpdateNotifyPopupView";
}

/// <summary>The older form of the update notice, for projects that bring a view of their own.</summary>
public static class UpdateNotifyHelper
{
    private static IUpdateNotifyPopupView? _view;

    /// <summary>The player's choice.</summary>
    public enum EResult
    {
        Update = 1,
        NotNow = 2,
    }

    /// <summary>Answers <see cref="EResult.NotNow"/> at once when there is no view to show.</summary>
    public static void Show(Action<EResult>? callback)
    {
        if (!(_view as Component).Exists())
            _view = LoadView();

        if (_view is null)
            callback?.Invoke(EResult.NotNow);
        else
            _view.Show(callback);
    }

    public static void Hide() => _view?.Hide();

    private static IUpdateNotifyPopupView? LoadView()
    {
        if (Resources.Settings<UpdateNotifySettings>(UpdateNotifySettings.ResourcePath) is not { } settings)
        {
            Log.Error($"[UpdateNotifyHelper.LoadView] The build has no resource {UpdateNotifySettings.ResourcePath}.");
            return null;
        }

        var view = ObjectUtil.Instantiate<IUpdateNotifyPopupView>(Resources.Load<Template>(settings.PrefabPath), null);
        if (view is Component component)
            Scene.Keep(component.Node);
        return view;
    }
}
