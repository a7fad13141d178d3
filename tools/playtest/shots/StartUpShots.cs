using Velmora.Core;
using Velmora.Core.AppUpdateNotify;

namespace Linervale.Playtest;

/// <summary>The screens before the first floor.</summary>
public static class StartUpShots
{
    [Shot("start-up")]
    public static void StartUp(Studio studio)
    {
        studio.Load(0);
        studio.Seconds(0.9f);
        studio.Save("logo");
        studio.Seconds(1.5f);
        studio.Save("bar");
        studio.Until(() => Loader.IsDone);
        studio.Seconds(0.7f);
        studio.Save("loading");
    }

    [Shot("update-notice")]
    public static void UpdateNotice(Studio studio)
    {
        studio.Load(0);
        studio.Until(() => Scene.Index == 1);
        foreach (var language in (SystemLanguage[])[SystemLanguage.English, SystemLanguage.Arabic, SystemLanguage.Thai, SystemLanguage.Korean])
        {
            App.Language = language;
            AppUpdateNotifyManager.ShowPopup(_ => { });
            studio.Seconds(0.3f);
            studio.Save(language.ToString().ToLowerInvariant());
            studio.Tap(Scene.Require<AppUpdateNotifyPopupView>().BTN_NotNow.ScreenRect.Center);
        }
    }
}
