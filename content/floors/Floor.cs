using Linervale.Game;
using Velmora.Core;

namespace Linervale.Content;

/// <summary>A floor while it is being built: what every floor has, for its areas to stand on and refer to.</summary>
public sealed class Floor
{
    private Floor(DeckPlan plan, Node root)
    {
        Plan = plan;
        Hull = new(plan.Livery, plan.Extent.Aft, plan.Extent.Fore);

        // The manager comes first in the tree: everything after it reads the ship's number when it is enabled.
        var manager = root.Child("Game manager");
        var player = root.Child("Player", plan.PlayerStart, yaw: 180);
        Hud = Hud.Build(root, player, plan.Ship);
        Player = PlayerRig.Build(player, Hud);
        var camera = PlayerRig.AddCamera(root, player);
        Audio = AddAudio(root.Child("Audio"));
        Tutorial = root.Child("Tutorial").Add(new Tutorial_Controller
        {
            player = Player,
            camera_follow = camera,
            line = GuideLine.Build(root),
            tutorial_Text_Controller = Hud.Hints,
        });
        Manager = AddManager(manager, root.Child("Guests"), camera);
        Hud.Connect(Manager, Tutorial);
        Ship = root.Child("Ship");
        ShipParent = Ship.Add(new ShipParent());
    }

    public DeckPlan Plan { get; }

    public Livery Livery => Plan.Livery;

    public Hull Hull { get; }

    /// <summary>The parent of everything on deck, at the origin.</summary>
    public Node Ship { get; }

    public ShipParent ShipParent { get; }

    public GameManager Manager { get; }

    public Audio_Manager Audio { get; }

    public Tutorial_Controller Tutorial { get; }

    public PlayerController Player { get; }

    public Hud Hud { get; }

    public static void Build(DeckPlan plan, Node root)
    {
        var floor = new Floor(plan, root);
        floor.Tutorial.open_MapFromScene = MapZone.Build(floor.Ship, plan.MapZone, plan.PlayerStart, floor.Livery);
        plan.Lay(floor);
        floor.Hull.Build(floor.Ship);
    }

    /// <summary>Puts a star gate in a mat's place until the ship reaches a star level.</summary>
    public Star_Based_UnlockMat GateAt(int starLevel, string title, Mat mat)
    {
        var gate = mat.Node.Parent!.Child($"{mat.Node.Name} gate", mat.Node.LocalPosition);
        MatFace.OnGate(gate, title, starLevel, Plan.Ship);
        return gate.Add(new Star_Based_UnlockMat { Required_Star_Level = starLevel, Next_UnlockableObj = mat.Node });
    }

    /// <summary>Marks an open spot where a money bag or a hoverboard may be offered.</summary>
    public void AddOfferPlace(Node parent, Vector3 at) => Manager.PowerUp_Instantiate_Points.Add(parent.Child("Offer place", at));

    private Audio_Manager AddAudio(Node node) => node.Add(new Audio_Manager
    {
        BG_Music = node.AddSound(Sounds.Music, loops: true),
        BG_SeaGulls_Music = node.AddSound(Sounds.Sea, loops: true),
        Cleaning_Sound = node.AddSound(Sounds.Cleaning),
        Unlock_Object_Sound = node.AddSound(Sounds.Unlock),
        Unlock_Helper_Sound = node.AddSound(Sounds.Hire),
        Door_sound = node.AddSound(Sounds.Door),
        cashAudioSource = node.AddSound(Sounds.Cash),
        taskAudioSource = node.AddSound(Sounds.Task),
        pickupSound = Sounds.Pickup,
        dropSound = Sounds.Drop,
        taskSound = Sounds.Task,
        insuffiecientCash = Hud.NotEnoughCash,
    });

    private GameManager AddManager(Node node, Node guests, Camera_Follow camera)
    {
        ObjectPooler Pool(Template guest) => guests.Child("Pool").Add(new ObjectPooler { objectToPool = guest });

        return node.Add(new GameManager
        {
            // A floor that is opened without the start-up scene has no services to ask.
            IS_ADS_BUILD = App.IsInitialized,
            MoneyBag = Pickups.MoneyBag,
            MoneyBagUi = Hud.Offers.MoneyBag.Node,
            HoverBoard = Pickups.Hoverboard,
            HoverBoardUI = Hud.Offers.Hoverboard.Node,
            SCENE_INDEX = Plan.Number,
            player = Player,
            mainCamera = camera.Node.Require<Camera>(),
            tutorial_Controller = Tutorial,
            Character_AI_prefab = [.. Guests.Templates],
            Prefab_Pooler = [.. Guests.Templates.Select(Pool)],
            VIP_Pooler = Pool(Guests.Vip),
            cash = Cash.StreamNote(Plan.Ship),
            Splash_Effect = Effects.Once(Effects.Splash, Sounds.Splash),
            Transition_Screen = Hud.Curtain,
            worldMapButton = Hud.WorldMapButton,
            CollectRewardUI = Hud.GreenReward.Node,
            rewardCollectAnim = Hud.GreenReward,
            CollectRewardUIBlue = Hud.BlueReward.Node,
            rewardCollectAnimBlue = Hud.BlueReward,
        });
    }
}
