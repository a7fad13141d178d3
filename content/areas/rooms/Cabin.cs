/*
 * Assembles one cabin under its own node and wires it to the game's RoomParent. The constructor
 * lays the shell that is the same at every level, then makes holder nodes for bed, curtains and
 * toilet, which are given both to the cleaning controllers and to the builders of the level
 * models. PerLevel turns the level list into lists of nodes that start switched off, for
 * RoomParent to choose from. The mats come last, because the upgrade needs the finished Room.
 * Positions come from CabinPlan, relative to the cabin's middle.
 */
using Linervale.Game;
using static Linervale.Content.CabinPlan;

namespace Linervale.Content;

/// <summary>One cabin with its three levels, and the mats that sell and upgrade it.</summary>
internal sealed class Cabin
{
    /// <summary>
    /// Side of the square in which a chore can be done. The floor mark uses half of it as its
    /// radius, 0.8, so the circle just fits the square.
    /// </summary>
    private const float PropReach = 1.6f;

    /// <summary>
    /// One material shared by the television pictures of all cabins, so changing it changes every
    /// one.
    /// </summary>
    private static readonly Material Glowing = new() { Shading = Shading.Unlit, CastsShadow = false };

    /// <summary>Swaps a tidy model, joint 0, for a messy one, joint 1.</summary>
    private static readonly AnimationGraph Tidiness = new(
        new Clip("close") { Pose = static (joints, _, _) => joints[1].Scale = Vector3.Zero },
        new Clip("open") { Pose = static (joints, _, _) => joints[0].Scale = Vector3.Zero })
    { BlendSeconds = 0.3f };

    /// <summary>
    /// Parent of nearly everything built here. It must be set before AddShell or a chore builder
    /// runs, since they read it.
    /// </summary>
    private readonly Node _node;
    /// <summary>
    /// Read by PerLevel, so it has to be assigned before the RoomParent is built. The order is the
    /// order of the levels.
    /// </summary>
    private readonly CabinModels[] _levels;

    public Cabin(RoomsArea deck, int number, Vector3 at, CabinModels[] levels, RoomHelper housekeeper, RoomsDeck.CabinPrices prices, Livery livery)
    {
        _levels = levels;
        _node = deck.Node.Child($"Cabin {number}", at);
        AddShell(number);

        // Starts beside the single bed. The upgrade's shifter is given this same node to move, so
        // whatever refers to it follows to the double bed.
        var bedside = _node.Child("Bedside", SingleBed, yaw: 180);
        var beds = _node.Child("Beds");
        var curtains = _node.Child("Curtains", Window);
        // The clean and dirty toilets share one place, and only the clean one starts on. The stink
        // hangs on the dirty node and plays when that node is enabled, so it needs no switching of
        // its own.
        var (cleanToilet, dirtyToilet) = (_node.Child("Clean toilet", Toilet), _node.Child("Dirty toilet", Toilet).Off());
        dirtyToilet.AddEffect(Effects.Stink, new(0, 0.7f, 0), playsOnEnable: true);
        // The initialiser runs from top to bottom and builds nodes as it goes. Beds and curtains
        // receive their level models as children, while the controllers get the holders, so a
        // controller finds the models of all levels under its parent node.
        Room = _node.Add(new RoomParent
        {
            roomsArea = deck,
            roomNum = number,
            roomHelper = housekeeper,
            Bed = bedside,
            toilet_seat_obj = _node.Child("Toilet seat", Toilet, yaw: 180),
            roomGatePoint = _node.Child("Doorstep", Door - Vector3.UnitZ),
            CleanSign = AddCleanSign(),
            bed_Controller = AddBed(bedside, beds),
            curtain_Controller = AddCurtain(curtains),
            toilet_Controller = AddToilet(cleanToilet, dirtyToilet),
            roomLevels = PerLevel(AddRoom),
            bedLevels = PerLevel(level => AddBedding(beds, level)),
            curtaiLevels = PerLevel(level => Untidiable(curtains.Child("Curtains"), level.TidyCurtains, level.MessyCurtains)),
            TvOnEffects = PerLevel(level => level.TvPicture.On(_node, "Television picture", Window, material: Glowing)),
            toiletCleanLevels = PerLevel(level => level.CleanToilet.On(cleanToilet)),
            toiletDirtyLevels = PerLevel(level => level.DirtyToilet.On(dirtyToilet)),
        });
        deck.AddRoom(Room);

        Upgrade = new Offer(_node, $"Cabin {number} upgrade", "UPGRADE", Icons.Upgrade, Rug)
            .UpgradesRoom(Room, _node, prices.SecondLevel, prices.ThirdLevel)
            .Shows(AddBedShifter(bedside));
        // The first cabin has neither a building site nor a purchase mat, so its Purchase stays
        // null.
        if (number > 1)
        {
            // The site hangs on the deck and not on the cabin's node, so it can be shown while the
            // cabin is hidden and hidden while the cabin is shown.
            var site = LobbyModels.CabinSite(livery).On(deck.Node, $"Cabin {number} site", at).Solid(Width - 0.6f, Depth - 0.6f);
            Purchase = new Offer(deck.Node, $"Cabin {number}", "CABIN", Icons.Bed, at - (Vector3.UnitZ * RoomsDeck.ToCorridor))
                .Sells(_node, prices.Purchase)
                .Hides(site);
        }
    }

    public RoomParent Room { get; }

    /// <summary>
    /// Null for cabin number 1, which is not for sale; callers must allow for that.
    /// </summary>
    public Mat? Purchase { get; }

    public Mat Upgrade { get; }

    /// <summary>
    /// The order of the joints must match Tidiness: tidy first, messy second. "close" shrinks the
    /// messy model to nothing and "open" the tidy one, so swapping them would show a made bed as
    /// unmade.
    /// </summary>
    private static Node Untidiable(Node holder, Model tidy, Model messy)
    {
        holder.Add(new Animator(Tidiness) { Joints = [tidy.On(holder, "Tidy"), messy.On(holder, "Messy")] });
        return holder;
    }

    /// <summary>
    /// The bedding hangs on the frame and the frame is returned, so switching a level's node
    /// switches both.
    /// </summary>
    private static Node AddBedding(Node beds, CabinModels level) =>
        Untidiable(level.BedFrame.On(beds, "Bed", level.BedPlace), level.TidyBedding, level.MessyBedding);

    /// <summary>
    /// Builds one node per level at once, in level order, so index 0 in each list belongs to the
    /// same level. All start off, and whoever picks a level must turn its node on.
    /// </summary>
    private List<Node> PerLevel(Func<CabinModels, Node> build) => [.. _levels.Select(level => build(level).Off())];

    /// <summary>
    /// The footprints of the seating and corner sit on the level's own node, because the seating
    /// length differs from level to level. What stays the same belongs in AddShell.
    /// </summary>
    private Node AddRoom(CabinModels level)
    {
        var room = _node.Child("Room").Solid(1.2f, level.SeatingLength, Seating).Solid(1, 1, Corner);
        level.Flooring.On(room, "Floor", material: level.FloorMaterial);
        level.Room.On(room).Add(new Entrance());
        return room;
    }

    /// <summary>What is the same at every level: where one can walk, the door, and the camera's closer look.</summary>
    private void AddShell(int number)
    {
        // What the doorway leaves of the front wall on each side. With a width of 7 and a door of
        // 2, say, each piece is 2.5 long and centred at (7 - 2.5) / 2 = 2.25, covering 1 to 3.5.
        const float FrontLength = (Width - DoorWidth) / 2;
        // The door lies in the front wall, so its negated Z gives the back wall.
        var shell = _node.Child("Shell")
            .Solid(Width, WallThickness, new(0, 0, -Door.Z))
            .Solid(2.3f, 2.9f, new(-2, 0, Back - 1.45f))
            .Solid(2.6f, 0.8f, Window + new Vector3(0, 0, -0.4f))
            .Barrier(1.4f, 1.2f, Toilet + new Vector3(0, 0, 0.2f));
        // Side walls are pushed out by half their thickness, which leaves their inner faces
        // exactly at SideWall.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            shell.Solid(WallThickness, Depth, new(side * (SideWall + (WallThickness / 2)), 0, 0))
                .Solid(FrontLength, WallThickness, new(side * (Width - FrontLength) / 2, 0, Door.Z));
        }

        // The trigger stops 0.75 short of the sides and 0.9 short of front and back, so the camera
        // tilts only once the player is well inside and not in the doorway.
        _node.Child("Inside").Trigger(Width - 1.5f, Depth - 1.8f).Add(new InRoomCameraTilt());
        _node.AddWallCanvas("Number", Door + new Vector3(-DoorWidth / 2 - 0.7f, 0.4f, -0.16f), 1, 0.7f)
            .AddLabel($"{number}", Lettering.Outlined(32), Pin.Fill());
        AddDoor(_node.Child("Door", Door).Trigger(DoorWidth, 2.6f));
    }

    private static void AddDoor(Node door)
    {
        // Degrees each leaf turns. Both use one model hinged at its own origin, the right one
        // turned by 180. Half open, at 0.5, they stand at -42.5 and 222.5, mirror images of each
        // other.
        const float Swing = 85;
        var left = LobbyModels.HalfDoor.On(door, "Left", new(-DoorWidth / 2, 0, 0));
        var right = LobbyModels.HalfDoor.On(door, "Right", new(DoorWidth / 2, 0, 0), yaw: 180);
        door.Add(new BlendShape(open =>
            (left.LocalRotation, right.LocalRotation) = (Rotations.Yaw(-Swing * open), Rotations.Yaw(180 + (Swing * open)))));
        door.Add(new door_Opening());
    }

    private Node AddCleanSign()
    {
        // The sign stands outside, just right of the doorway, and is returned switched off;
        // RoomParent holds it as CleanSign.
        var sign = LobbyModels.CleaningSign.On(_node, "Clean sign", Door + new Vector3(DoorWidth / 2 + 0.45f, 0, -0.55f), yaw: -12);
        var face = sign.AddWallCanvas("Broom", new(0, 0.62f, -0.3f), 0.7f, 0.7f);
        face.AddPicture(Panels.Disc, Pin.Fill()).Node.AddPicture(Icons.Broom, Pin.Fill(3));
        sign.Add(new Entrance());
        return sign.Off();
    }

    private Bed_Controller AddBed(Node bedside, Node beds)
    {
        // The spot is placed by the double bed at every level. Unlike the other two chores,
        // goToPos is the bedside and not the spot itself.
        var (node, hint, ring, sparkles) = AddChore("Bed", DoubleBed + new Vector3(-0.15f, 0, -0.3f), DoubleBed + new Vector3(-0.15f, 0.8f, 2.2f));
        return node.Add(new Bed_Controller { goToPos = bedside, mainImage = hint, fillerImage = ring, clean_Effect = sparkles, Bed_Parent = beds });
    }

    private Curtain_Controller AddCurtain(Node curtains)
    {
        var (node, hint, ring, sparkles) = AddChore("Curtain", Window + new Vector3(0, 0, -1.9f), Window + new Vector3(0, 1.7f, -0.2f));
        return node.Add(
            new Curtain_Controller { goToPos = node, mainImage = hint, fillerImage = ring, clean_Effect = sparkles, Curtain_Parent = curtains });
    }

    private Toilet_Controller AddToilet(Node clean, Node dirty)
    {
        // The toilet swaps two whole nodes, where bed and curtains blend between two models under
        // one parent.
        var (node, hint, ring, sparkles) = AddChore("Toilet", Toilet + new Vector3(-0.1f, 0, -1.5f), Toilet + new Vector3(0, 1, 0.5f));
        return node.Add(new Toilet_Controller
        {
            goToPos = node,
            mainImage = hint,
            fillerImage = ring,
            clean_Effect = sparkles,
            toiletClean = clean,
            toiletDirty = dirty,
        });
    }

    /// <summary>A place to stand and clean, marked on the floor for as long as its hint is shown.</summary>
    private CleaningSpot AddChore(string name, Vector3 standAt, Vector3 dirt)
    {
        var spot = CleaningSpot.Add(_node, name, standAt, dirt, PropReach, PropReach);
        // The mark starts off and is tied to the hint's node, so it follows the hint without the
        // controllers knowing of it.
        spot.Hint.Node.Add(new ShowsWith(spot.Node.AddStandingMark(Vector3.Zero, PropReach / 2).Off()));
        return spot;
    }

    /// <summary>The double bed stands further from the wall than the single one, and its guest's place moves with it.</summary>
    private Node AddBedShifter(Node bedside)
    {
        var shifter = _node.Child("Bed shifter");
        // The two lists pair up by position: the bedside goes to the first shift position. The
        // target is a child of the cabin like the bedside itself, with the same yaw of 180.
        shifter.Add(new Objects_Shifter { gameObjectsToShift = [bedside], shiftPositions = [_node.Child("Double bedside", DoubleBed, yaw: 180)] });
        return shifter;
    }
}
