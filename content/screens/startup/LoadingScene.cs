using Linervale.Game;

namespace Linervale.Content;

/// <summary>The second scene, which the start-up scene's picture gives way to without a seam while the floor is loaded.</summary>
public static class LoadingScene
{
    public static void Build(Node root)
    {
        root.Child("Events").Add(new UiEvents());
        var screen = root.AddScreen("Loading screen", ScreenOrder.Hud);
        Seaside.AddTitlePicture(screen);
        screen.Add(new LoadingScreenController
        {
            fillerImage = screen.AddBar(Palette.Money, StartUpScene.BarPin),
            loadingText = screen.AddLabel("", Lettering.Outlined(34) with { Align = TextAlign.Left }, Pin.Center(220, 50).At(42, -272)),
        });
    }
}
