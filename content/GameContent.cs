using Linervale.Game;
using Velmora.Ads;
using Velmora.Core.AppUpdateNotify;

namespace Linervale.Content;

/// <summary>Everything a host must register before it loads the first scene.</summary>
public static class GameContent
{
    /// <summary>Registers the scenes, the packaged resources and the stand-ins for outside services. Call it once the engine has started.</summary>
    public static void Install()
    {
        Resources.RegisterEmbeddedTexts(typeof(GameContent).Assembly);
        foreach (var plan in DeckPlan.All)
            Scene.Register(plan.BuildIndex, plan.SceneName, root => Floor.Build(plan, root));
        Resources.RegisterTemplate(GameManager.WorldMapPath, WorldMap.Build);
        Resources.RegisterTemplate(AppUpdateNotifyManager.ViewPath, UpdateNotice.Build);
        Resources.RegisterTemplate(AdTestUI.TemplatePath, AdTestPanel.Build);
        Scene.Register(0, "StartUp", StartUpScene.Build);
        Scene.Register(1, "Loading", LoadingScene.Build);
        FrameworkContent.Install();
        StandInContent.Install();
    }
}
