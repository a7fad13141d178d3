/*
 * Builds a small floor in code, so that tests of the economy can run without the real scenes. Load
 * hands the game a builder, which constructs the deck, lets the test furnish it with trays, pads
 * and mats, and then runs two frames before returning it. The constructor wires the components
 * together and depends on its order, since the helper methods read Root, Player and Camera from
 * the deck. Coins and StarCount go through GameManager's static state for the current ship and not
 * through a deck instance.
 */
using Linervale.Content;
using Linervale.Game;

namespace Linervale.Tests;

/// <summary>The least floor that the economy runs on: a manager, a player, a camera, sound and a HUD, with no art.</summary>
internal sealed class BareDeck
{
    /// <summary>
    /// Well away from the origin, where pads and mats are placed by default, so the player does not
    /// set off their triggers before a test moves it there.
    /// </summary>
    public static readonly Vector3 Ashore = new(0, 0, -20);

    private static readonly SoundClip Silence = new("Silence", 1, () => []);

    private BareDeck(Node root, int floor)
    {
        // Must be set first, because AddPlayer hangs the joystick and the ride timer on it.
        Root = root;
        // The manager's node is created before the player's, but its component is added only after
        // the camera's, since AddManager reads both Player and Camera.
        var first = root.Child("Manager");
        Player = AddPlayer(root.Child("Player", Ashore));
        Camera = root.Child("Camera").Add(new Camera()).Node.Add(new Camera_Follow
        {
            target = Player.Node,
            smoothSpeed = 8,
            Lower_offset = new(0, 18, -15),
            Higher_Offset_Left = new(3, 14, -8),
            Higher_Offset_Right = new(-3, 14, -8),
        });
        Manager = AddManager(first, floor);
        Audio = AddAudio(root.Child("Audio"));
        Stars = root.Child("Stars").Add(new Star_Bar_Controller
        {
            Star_Bar_Image = new(),
            Star_Collect_Anim = Animator(),
            StarLevel_Text = new(),
            Star_Text = new(),
        });
    }

    public static int Coins
    {
        get => GameManager.getCoins(GameManager.SHIP_INDEX);
        set => GameManager.setCoins(GameManager.SHIP_INDEX, value);
    }

    public static int StarCount => GameManager.getStar(GameManager.SHIP_INDEX);

    public Node Root { get; }
    public GameManager Manager { get; }
    public PlayerController Player { get; }
    public Camera_Follow Camera { get; }
    public Audio_Manager Audio { get; }
    public Star_Bar_Controller Stars { get; }

    /// <summary>
    /// Both must hold: the mover is enabled and the joystick is showing.
    /// </summary>
    public bool IsPlayerFree => Player.characterController.Enabled && Player.joystick.Node.Active;

    /// <summary>Loads the floor, as a launch or a floor change does, and lets it restore what was bought.</summary>
    public static BareDeck Load(TestGame game, Action<BareDeck>? furnish = null, int floor = 1)
    {
        // Assigned inside the builder below, so it can be used only once game.Load has run it.
        BareDeck deck = null!;
        game.Load(root =>
        {
            deck = new(root, floor);
            // Runs while the floor is being built, so whatever a test adds is already present in
            // the first frame, when purchases are restored.
            furnish?.Invoke(deck);
        }, "Deck");
        game.Frames(2);
        return deck;
    }

    public static Animator Animator(params string[] states) => new Node("Animator").Add(new Animator(Graph(states)));

    /// <summary>
    /// Idle is put first in every graph, so an animator made without any states still has a clip.
    /// </summary>
    public static AnimationGraph Graph(params string[] states) => new([new Clip("Idle"), .. states.Select(state => new Clip(state))]);

    public static ParticleEmitter Effect() => new Node("Effect").Add(new ParticleEmitter(Effects.Confetti));

    public static Tray_Controller AddTray(Node carrier)
    {
        var tray = carrier.Child("Tray");
        tray.Child("Model").Off();
        var slots = tray.Child("Slots", Vector3.UnitY);
        // Six slots hang on a node one unit above the tray.
        return tray.Add(new Tray_Controller { StackPos = [.. Enumerable.Range(0, 6).Select(_ => slots.Child("Slot"))] });
    }

    public void Stand(Vector3 at) => Player.Node.Position = at;

    /// <summary>A mat's node, with its pad, its label and its trigger.</summary>
    public Node AddPad(string name, Vector3 at = default)
    {
        var node = Root.Child(name, at);
        node.Child("Pad").Add(new Label());
        // The trigger is 3 units in size around the node, so standing at the pad's own position is
        // enough to enter it.
        node.Add(new BoxCollider { IsTrigger = true, Size = new(3) });
        return node;
    }

    /// <summary>A mat that switches on a node of its own and then goes away.</summary>
    public Unlock_Area AddMat(string name, float price, Vector3 at = default)
    {
        var node = AddPad(name, at);
        // The goods hang on the root and not on the mat. The mat's node is both the label's object
        // and the one to be hidden, so switching it off leaves the goods visible.
        return node.Add(new Unlock_Area
        {
            price = price,
            name_obj = node,
            Unlockable_Obj = Root.Child($"{name} goods").Off(),
            lockable_obj = node,
            unlock_particle = Effect(),
            fillerImage = new(),
            BackgroundImage = new(),
        });
    }

    private static Audio_Manager AddAudio(Node node)
    {
        // Each call adds a source of its own to the node, so stopping or changing one sound leaves
        // the others alone.
        SoundSource Source() => node.Add(new SoundSource { Clip = Silence });

        return node.Add(new Audio_Manager
        {
            BG_Music = Source(),
            BG_SeaGulls_Music = Source(),
            Cleaning_Sound = Source(),
            Unlock_Object_Sound = Source(),
            Unlock_Helper_Sound = Source(),
            Door_sound = Source(),
            cashAudioSource = Source(),
            taskAudioSource = Source(),
            pickupSound = Silence,
            dropSound = Silence,
            taskSound = Silence,
            insuffiecientCash = node.Child("Short of coins").Off(),
        });
    }

    private PlayerController AddPlayer(Node node)
    {
        // The tag and the collider are what make this node count as the player for triggers.
        node.Tag = Tags.Player;
        node.Add(new CapsuleCollider { Center = Vector3.UnitY });
        AddTray(node);
        return node.Add(new PlayerController
        {
            cash_postion = node.Child("Hand", Vector3.UnitY),
            joystick = Root.Child("Joystick").Add(new Joystick()),
            Anim = Animator(),
            characterController = node.Add(new CharacterMover()),
            Max_text = node.Child("Full"),
            Player_child_Obj = node.Child("Body"),
            HoverboardObj = node.Child("Board").Off(),
            HoverBoard_Appear = Effect(),
            hoverBoardTimerUI = Root.Child("Ride timer").Off(),
        });
    }

    private GameManager AddManager(Node node, int floor)
    {
        // One empty template serves wherever the manager needs something to create but the look
        // does not matter. Streamed notes get a real mover, since they have to travel.
        var nothing = new Template(() => new Node("Nothing"));
        return node.Add(new GameManager
        {
            SCENE_INDEX = floor,
            player = Player,
            mainCamera = Camera.Node.Require<Camera>(),
            VIP_Pooler = new() { objectToPool = nothing },
            Splash_Effect = nothing,
            cash = new(() => new Node("Streamed note").Add(new Move_PickableObj { Speed = 10 }).Node),
            Transition_Screen = Root.Child("Curtain").Off(),
            CollectRewardUI = new("Green banner"),
            CollectRewardUIBlue = new("Blue banner"),
            rewardCollectAnim = Animator(),
            rewardCollectAnimBlue = Animator(),
            worldMapButton = new(),
        });
    }
}
