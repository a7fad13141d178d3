using Velmora.Util;
using Velmora.Util.STM;

namespace Linervale.Content;

/// <summary>The templates and settings that the framework's own views load by path.</summary>
public static class FrameworkContent
{
    public static void Install()
    {
        Resources.RegisterTemplate(SimpleLoading.ViewPath, LoadingCurtain.Build);
        Resources.Register(SimpleLoading.SettingsPath, LoadingCurtain.Settings);
        Resources.RegisterTemplate(SimpleToastMessage.ViewPath, Toast.Build);
        Resources.Register(SimpleToastMessageSettings.ResourcePath, Toast.Settings);
        Fonts.Install();
    }
}
