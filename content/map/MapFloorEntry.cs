using Linervale.Game;

namespace Linervale.Content;

/// <summary>A floor in a ship's close-up: its areas, its badge or its lock, and the box that takes the tap.</summary>
internal sealed class MapFloorEntry
{
    /// <summary>Makes a canvas unit about a screen unit from where the close-up's camera stands.</summary>
    private const float BadgeScale = 3.6f;

    /// <summary>
    /// Clears the 0.75 high rail in Liners, so a tap on the rail still meets the floor's box.
    /// </summary>
    private const float RailHeight = 1;

    /// <summary>A lifted deck and what stands on it would leave the deck below in the dark.</summary>
    public static readonly Material Shadowless = new() { CastsShadow = false };

    private static readonly Model Unbuilt = Miniatures.Building();

    public MapFloorEntry(Node layer, int ship, ShipLayer shape, MapFloor floor)
    {
        var sceneName = $"Ship{ship}_Floor{floor.Number}";
        foreach (var plot in floor.Plots)
            AddPlot(layer, plot, sceneName);

        var entry = layer.Child($"Floor {floor.Number}").Off();
        var depth = floor.Number == 1 ? Liners.HullHeight : Liners.StoreyHeight;
        var size = new Vector3(shape.Length, depth + RailHeight, Liners.Beam);
        // The box hangs from just above the deck down through its own layer. Floor 1 has depth 5,
        // so size 6 and centre 1 - 3 = -2 make it span -5 to 1; a storey has depth 3 and spans -3
        // to 1.
        Collider = entry.Add(new BoxCollider { IsTrigger = true, Center = new(0, RailHeight - (size.Y / 2), 0), Size = size });

        var badges = entry.AddBillboard("Badges", Vector3.Zero);
        badges.LocalScale *= BadgeScale;
        // X and Z come from the parent, not the layer, so badges of layers set off centre still
        // stand in one column. The offset brings them half a beam towards -Z, the side the camera
        // looks from.
        badges.Position = layer.Parent!.Position with { Y = layer.Position.Y } + new Vector3(0, -1.7f, -Liners.Beam / 2);

        var open = badges.AddPicture(Panels.Raised(Palette.Money, 16), Pin.Center(150, 46)).Node.Off();
        open.AddLabel($"FLOOR {floor.Number}", Lettering.Outlined(24), Pin.Fill(8, 8, 8, 2));
        var closed = badges.AddPicture(Panels.Raised(Palette.Slate, 16), Pin.Center(190, 46)).Node;
        closed.AddLabel($"FLOOR {floor.Number}", Lettering.Outlined(22), Pin.Fill(36, 8, 36, 2));
        var padlock = closed.AddPicture(Icons.Lock, Pin.Left(50, 50).At(-16, 3)).Node;

        var here = badges.AddPicture(Icons.Marker, Pin.Square(54).At(-96, 10)).Node.Off();
        here.Add(new Sway { Travel = new(0, 4, 0), Period = 1.2f });
        var panel = badges.AddPicture(Panels.Frame(20), Pin.Center(166, 60), Palette.Gold).Node;
        Selection = panel.Animate(Motions.Passing);
        Finger = badges.AddFinger(56, -4);
        Finger.Active = IsNewlyOpened(ship, floor);

        Controller = entry.Add(new Map_area_controller
        {
            RequiredStar_level = floor.StarLevel,
            Scene_Index = floor.Index,
            Ship_Index = ship,
            Scene_String = sceneName,
            Lock_obj = closed,
            Index_obj = open,
            Select_Ui_Obj = panel,
            Player_Gameobject = here,
            Lock_Anim = padlock.Animate(Motions.Shake),
            Star_levelText = closed.AddStarLevel(ship, Pin.Right(58, 58).At(22, 4)),
        });
    }

    public Map_area_controller Controller { get; }

    public BoxCollider Collider { get; }

    public Animator Selection { get; }

    /// <summary>Points at the floor from when it opens until the first purchase after that.</summary>
    public Node Finger { get; }

    /// <summary>
    /// Needs the ship's level to equal the floor's exactly, so going past it ends the hint too. The
    /// constructor asks once, so the finger starts as things stood when the map was built.
    /// </summary>
    private static bool IsNewlyOpened(int ship, MapFloor floor) =>
        GameManager.getStar_Level(ship) == floor.StarLevel && GameManager.getStar(ship) == 0 && GameManager.Selected_Scene != floor.Index;

    private static void AddPlot(Node layer, Plot plot, string sceneName)
    {
        var place = layer.Child("Plot", new(plot.X, 0, 0));
        // A plot without a mat becomes a stage unlocker. With one, mat and scene name join, as in
        // CinemaShip1_Floor1, which keeps it apart from the Cinema of the other ship.
        place.Add(new Map_Child_Controller
        {
            isStageUnlocker = plot.Mat is null,
            Playerpreff_string = plot.Mat + sceneName,
            RequiredStar_level = plot.StarLevel,
            Locked_Obj = (plot.StandIn ?? Unbuilt).On(place, "Not yet", material: Shadowless),
            Unlocked_Obj = plot.Area.On(place, "Open", material: Shadowless).Off(),
        });
    }
}
