/*
 * Builds the two map buttons at the right edge of a HUD panel, a finger for each and two news
 * badges, then hands them over to the game manager and the tutorial. The constructor only creates
 * nodes; fingers and badges start off, and nothing here turns them on. Connect must follow,
 * because until then the buttons have no click handlers and the tutorial holds none of these
 * nodes. It should run once per instance, since a second call would subscribe the handlers again
 * and insert the buttons twice.
 */
using Linervale.Game;

namespace Linervale.Content;

/// <summary>The HUD's buttons to the ship's floors and to the world map, with the fingers and badges that announce something new there.</summary>
internal sealed class MapButtons
{
    private const float Side = 80;
    private const float Pitch = 104;

    private readonly Node _whileOnDeck;
    private readonly Node _offered;
    private readonly Button _floors;
    private readonly Node _floorsFinger;
    private readonly Node _worldFinger;
    private readonly MapUnlocked _newFloor;
    private readonly MapUnlocked _newShip;

    public MapButtons(Node panel)
    {
        // The map switches the outer object and the tutorial the inner one, so neither undoes the other.
        _whileOnDeck = panel.Child("Map buttons");
        _offered = _whileOnDeck.Child("Offered");
        _floors = AddButton("Floors", Icons.Decks, Palette.Teal, row: 0);
        World = AddButton("World", Icons.Globe, Palette.Violet, row: 1);
        _floorsFinger = AddFinger(row: 0);
        _worldFinger = AddFinger(row: 1);
        _newFloor = AddBadge(panel, "NEW FLOOR UNLOCKED!", Icons.Decks);
        _newShip = AddBadge(panel, "NEW SHIP UNLOCKED!", Icons.Ship);
    }

    public Button World { get; }

    public void Connect(GameManager manager, Tutorial_Controller tutorial)
    {
        _floors.Clicked += manager.Open_Ship_Map;
        World.Clicked += manager.Open_Map;
        // Inserting at the front gives the floors button index 0 and the world button index 1, and
        // moves entries already in the list up by two.
        manager.buttons.InsertRange(0, [_floors, World]);
        manager.Map_Off_Objects.Add(_whileOnDeck);

        tutorial.mapIcon = _offered;
        tutorial.worldMapIcon = World.Node;
        tutorial.worldmapFinger = _worldFinger;
        // One finger fills the first slot of both collections, so switching it through either is
        // seen through the other.
        tutorial.fingerObjects[0] = _floorsFinger;
        tutorial.fingerObjects2[0] = _floorsFinger;
        tutorial.mapUnlocked = _newFloor;
        tutorial.worldMapUnlocked = _newShip;
    }

    /// <summary>
    /// Row 0 lies 100 below the top and row 1 at 100 + 104 = 204, which leaves 24 between buttons
    /// 80 high for the caption that hangs below each.
    /// </summary>
    private static Pin PinOf(int row) => Pin.TopRight(Side, Side).At(-Readouts.Margin, -100 - (row * Pitch));

    private static MapUnlocked AddBadge(Node panel, string news, Sprite picture)
    {
        var badge = panel.AddBox(news, Pin.Center(480, 240).At(0, 30)).Off();
        badge.AddPicture(Panels.Glow, Pin.Square(400).At(0, 40), Palette.Lemon);
        badge.AddPicture(picture, Pin.Square(170).At(0, 50)).Node.Add(new Sway { Tilt = new(0, 0, 5), Period = 1.4f });
        var ribbon = badge.AddPicture(Panels.Raised(Palette.Coral, 24), Pin.Bottom(480, 80)).Node;
        ribbon.AddLabel(news, Lettering.Outlined(36), Pin.Fill(18, 10, 18, 4));
        return badge.Add(new MapUnlocked { anim = badge.Animate(Motions.Flash) });
    }

    private Button AddButton(string caption, Sprite icon, Color color, int row)
    {
        var button = _offered.AddIconButton(caption, icon, color, PinOf(row));
        button.Node.AddLabel(caption, Lettering.Outlined(20), Pin.Bottom(Side + 12, 28).At(0, -13));
        return button;
    }

    // It comes from the left, since the buttons stand at the right edge.
    private Node AddFinger(int row)
    {
        // The box has the button's own pin, so the finger is placed relative to its button. Only
        // the finger is off; the box stays on.
        var finger = _offered.AddBox("Pointer", PinOf(row)).AddFinger(-18, 0).Off();
        finger.LocalAngles = new(0, 0, -90);
        return finger;
    }
}
