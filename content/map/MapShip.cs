using Linervale.Game;

namespace Linervale.Content;

/// <summary>One ship on the world map: its looks, locked and open, the tag that floats over it, and its floors.</summary>
internal sealed class MapShip
{
    /// <summary>Makes a canvas unit about a screen unit from where the world view's camera stands.</summary>
    private const float TagScale = 5.6f;

    private const float TagHeight = 25;

    /// <summary>Takes in the tag as well as the ship.</summary>
    private static readonly Vector3 TapBox = new(Liners.Length, TagHeight, Liners.Beam);

    private static readonly Material LaidUp = new() { Color = Palette.Steel.Lighter(0.3f) };

    private readonly ShipPlan _plan;

    public MapShip(Node sea, ShipPlan plan)
    {
        _plan = plan;
        Root = sea.Child($"Ship {plan.Id}", new(plan.X, 0, plan.Z), plan.Heading);
        Collider = AddTapBox(Root, margin: 0);
        Root.AddFoam(0.1f, Liners.Waterline, width: 3);
        Root.Child("Astern", yaw: 90).AddWake(new(0, 0.1f, 3 - (Liners.Length / 2)), Liners.Beam * 0.8f, length: 18);

        var open = Root.Child("Open");
        var layers = AddLayers(open, MapFloorEntry.Shadowless);
        for (var i = 0; i < layers.Count; i++)
        {
            if (plan.Layers[i].Floor is { } floor)
                Floors.Add(new MapFloorEntry(layers[i], plan.Id, plan.Layers[i], floor));
        }

        open.Add(new DeckLifter { CloseUp = Floors[0].Controller.Node, Layers = layers, Lift = plan.Lift });

        Tag = AddTagCanvas(open);
        var card = Tag.AddPicture(Panels.Card(24), Pin.Center(290, 92)).Node;
        card.AddLabel(Utils.Ship_names[plan.Id - 1], Lettering.Plain(22), Pin.Top(226, 34).At(20, -6));
        card.AddPicture(Icons.CashOfShip(plan.Id), Pin.BottomLeft(46, 46).At(84, 5));
        var level = card.AddStarLevel(plan.Id, Pin.Left(84, 84).At(-36, 0));
        var here = Tag.AddPicture(Icons.Marker, Pin.Square(58).At(0, 76)).Node;
        here.Add(new Sway { Travel = new(0, 5, 0), Period = 1.2f });
        Finger = Tag.AddFinger(0, -120).Off();

        Root.Add(new World_Map_ShipController
        {
            ship_id = plan.Id,
            curLocationObj = here,
            unlockedShip = open,
            lockedShip = plan == ShipPlan.First ? null : AddLockedLook(),
            offlineIncomeText = card.AddLabel("", Lettering.Plain(30, TextAlign.Left), Pin.BottomLeft(130, 40).At(138, 8)),
            starLevel = level,
            ship_star_level_text = level,
        });
    }

    public Node Root { get; }

    /// <summary>Takes the world view's taps.</summary>
    public BoxCollider Collider { get; }

    /// <summary>The name, level and waiting income, for the world view.</summary>
    public Node Tag { get; }

    /// <summary>Points at the ship in the world view; hidden to begin with.</summary>
    public Node Finger { get; }

    public List<MapFloorEntry> Floors { get; } = [];

    private static BoxCollider AddTapBox(Node node, float margin) =>
        node.Add(new BoxCollider { IsTrigger = true, Center = new(0, TapBox.Y / 2, 0), Size = TapBox + new Vector3(margin) });

    private static Node AddTagCanvas(Node parent)
    {
        var tag = parent.AddBillboard("Tag", new(0, TagHeight, 0));
        tag.LocalScale *= TagScale;
        return tag;
    }

    private List<Node> AddLayers(Node parent, Material material)
    {
        var afloat = parent.Child("Afloat", new(0, -0.2f, 0));
        afloat.Add(new Sway { Travel = new(0, 0.12f, 0), Tilt = new(0.9f, 0, 0.25f), Period = 5, Phase = _plan.Id * 0.3f });
        return
        [
            .. _plan.Layers.Select((layer, i) =>
                layer.Body.On(afloat, "Layer", new(layer.X, Liners.HullHeight + (i * Liners.StoreyHeight), 0), material: material)),
        ];
    }

    private Node AddLockedLook()
    {
        var locked = Root.Child("Locked");
        AddLayers(locked, LaidUp);

        // A little larger than the ship's own box, so that a tap meets it first.
        AddTapBox(locked, margin: 1);
        var tag = AddTagCanvas(locked);
        tag.AddLabel(Utils.Ship_names[_plan.Id - 1], Lettering.Outlined(26), Pin.Center(320, 40).At(0, -10));
        var padlock = tag.AddPicture(Icons.Lock, Pin.Square(92).At(0, -84)).Node;
        var hint = tag.AddPicture(Panels.Card(22), Pin.Center(290, 84).At(0, 10)).Node;
        hint.AddLabel($"Reach star level {Utils.SecondShipLevel} on\n{Utils.Ship_names[0]}", Lettering.Paragraph(23), Pin.Fill(10));
        locked.Add(new LockedShip { lockAnim = padlock.Animate(Motions.Shake), Unlock_PreviousShipText = hint.Animate(Motions.Flash) });
        return locked;
    }
}
