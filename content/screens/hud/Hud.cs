using Linervale.Game;
using Velmora.UIv2;

namespace Linervale.Content;

/// <summary>Everything that a floor shows over its deck, and the pieces of it that the floor's components are handed.</summary>
public sealed partial class Hud
{
    private readonly MapButtons _maps;
    private readonly NoAdsScreens _noAds;

    private Hud(Node root, Node player, int ship)
    {
        root.Child("Events").Add(new UiEvents());
        Joystick = AddJoystick(root);

        var screen = root.AddScreen("HUD", ScreenOrder.Hud);
        Panel = screen.AddBox("Panel", Pin.Fill());
        Panel.Add(new SafeAreaFitter { type = SafeAreaFitter.AreaType.Vertical | SafeAreaFitter.AreaType.Horizontal });
        AddStarBar(Panel, ship);
        Hints = AddHintBanner(Panel);
        VipTimer = AddVipTimer(Panel);
        HoverboardTimer = AddHoverboardTimer(Panel);
        AddFrameRates(Panel);
        _maps = new MapButtons(Panel);

        var settings = SettingsPanel.Add(Panel);
        Controller = screen.Add(new MainCanvasController
        {
            Cash = Panel.AddCashCounter(ship),
            Setting_Open_Anim = settings,
            Left_Warning = AddWarning(Panel, side: -1),
            Right_Warning = AddWarning(Panel, side: 1),
            canvasGroup = [Panel.Add(new CanvasGroup())],
        });
        var gearPin = Pin.TopLeft(72, 72).At(Readouts.Margin, -Readouts.Margin);
        Panel.AddIconButton("Settings", Icons.Gear, Palette.Blue, gearPin, Controller.Setting_Button);

        var banners = root.AddScreen("Banners", ScreenOrder.Banners);
        (GreenReward, BlueReward) = (AddRewardBanner(banners, ship: 1), AddRewardBanner(banners, ship: 2));
        (MaxLabel, NotEnoughCash) = AddFloatingLabels(root, player, ship);

        var popups = root.AddScreen("Popups", ScreenOrder.Popup);
        Offers = new OfferCards(popups, ship);
        _noAds = new NoAdsScreens(Panel, popups);

        Curtain = Curtains.AddCurtain(root);
        Curtains.AddFloorChange(root);
        Curtains.AddOpening(root);
    }

    /// <summary>The parent of the HUD's widgets. It is unseen and takes no taps while the map is open.</summary>
    public Node Panel { get; }

    public MainCanvasController Controller { get; }

    public Joystick Joystick { get; }

    public tutorial_Text_Controller Hints { get; }

    public OfferCards Offers { get; }

    public VIP_Timer VipTimer { get; }

    public Node HoverboardTimer { get; }

    /// <summary>Floats over a player who can carry no more.</summary>
    public Node MaxLabel { get; }

    /// <summary>Floats over a player who cannot pay a mat.</summary>
    public Node NotEnoughCash { get; }

    /// <summary>Covers the opening and closing of the map.</summary>
    public Node Curtain { get; }

    /// <summary>Shows offline income collected on the first ship; its object is the banner.</summary>
    public Animator GreenReward { get; }

    /// <summary>The same for the second ship.</summary>
    public Animator BlueReward { get; }

    public Button WorldMapButton => _maps.World;

    public static Hud Build(Node root, Node player, int ship) => new(root, player, ship);

    /// <summary>Binds the buttons, fingers, badges and popups to the floor's manager and tutorial.</summary>
    public void Connect(GameManager manager, Tutorial_Controller tutorial)
    {
        _maps.Connect(manager, tutorial);
        SteeringTip.Add(Panel, Joystick, tutorial);
        manager.purchaseProcessScreen = _noAds.Overlay;
        manager.Interstitial_PopUp_Screen = Offers.AddAdBreak(manager.Show_Interstitial);
        tutorial.noAdsButton = _noAds.Button.Node;
    }
}
