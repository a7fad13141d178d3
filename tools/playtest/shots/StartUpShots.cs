/*
 * Photographs the logo, the consent card and the loading bar, then the update notice in four
 * languages. Both shots load scene 0 and cannot get past it until AcceptConsent has tapped the
 * card, a step that the offer shots share.
 */
using Velmora.Core;
using Velmora.Core.AppUpdateNotify;
using Velmora.Sdk;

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
        // Added to the 0.9 s above, this takes the picture 2.9 s after the load.
        studio.Seconds(2);
        studio.Save("consent");
        AcceptConsent(studio);
        studio.Seconds(0.6f);
        studio.Save("bar");
        studio.Until(() => Loader.IsDone);
        studio.Seconds(0.7f);
        studio.Save("loading");
    }

    [Shot("update-notice")]
    public static void UpdateNotice(Studio studio)
    {
        studio.Load(0);
        AcceptConsent(studio);
        studio.Until(() => Scene.Index == 1);
        foreach (var language in (SystemLanguage[])[SystemLanguage.English, SystemLanguage.Arabic, SystemLanguage.Thai, SystemLanguage.Korean])
        {
            // The language is set before the popup is built, so that its texts follow it.
            App.Language = language;
            AppUpdateNotifyManager.ShowPopup(_ => { });
            studio.Seconds(0.3f);
            studio.Save(language.ToString().ToLowerInvariant());
            // Dismisses this notice before the next language opens its own.
            studio.Tap(Scene.Require<AppUpdateNotifyPopupView>().BTN_NotNow.ScreenRect.Center);
        }
    }

    internal static void AcceptConsent(Studio studio)
    {
        // The card being current is not enough: a tap counts only once the button can be reached
        // by the pointer.
        studio.Until(() => Sheet.Current is ConsentCard card && UiEvents.Reaches(card.Accept));
        studio.Tap(Scene.Require<ConsentCard>().Accept.ScreenRect.Center);
    }
}
