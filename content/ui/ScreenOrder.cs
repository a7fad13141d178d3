namespace Linervale.Content;

/// <summary>The screen canvases from back to front.</summary>
public static class ScreenOrder
{
    public const int Joystick = 0;
    public const int Hud = 10;
    public const int Map = 20;
    public const int Banners = 30;
    public const int Popup = 40;
    public const int Toast = 45;
    public const int Curtain = 50;
    public const int Loader = 60;

    /// <summary>From here up, screens take taps even while the scene takes none.</summary>
    public const int Notice = 70;

    /// <summary>Ads, the consent form and the store's sheet.</summary>
    public const int System = 100;
}
