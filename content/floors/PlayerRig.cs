using Linervale.Game;

namespace Linervale.Content;

/// <summary>The captain whom the player steers, and the camera that follows.</summary>
internal static class PlayerRig
{
    private const float Radius = 0.45f;
    private const float StrideSeconds = 0.4f;

    // Far off with a long lens: the sea shows on both sides, and signs at the edge of the view are not skewed.
    private static readonly Vector3 DeckOffset = new(0, 24.5f, -20);

    // Straight from astern on either side of the ship, so that a doorway never turns the view against the steering.
    private static readonly Vector3 CabinOffset = new(0, 22.5f, -16.5f);

    public static PlayerController Build(Node player, Hud hud)
    {
        player.Tag = Tags.Player;
        player.Add(new CapsuleCollider { Center = new(0, Fit.PersonHeight / 2, 0), Radius = Radius, Height = Fit.PersonHeight });
        var figure = Person.Captain(player);
        Crew.AddTray(player, figure, Tray_Parent.Player);
        AddFootsteps(player, figure.Animator);
        return player.Add(new PlayerController
        {
            joystick = hud.Joystick,
            Anim = figure.Animator,
            characterController = player.Add(new CharacterMover { Radius = Radius }),
            cash_postion = player.Child("Pocket", new(0, 1.3f, 0)),
            Max_text = hud.MaxLabel,
            Player_child_Obj = figure.Node,
            HoverBoardPosition = Person.RidingPosition,
            HoverboardObj = Goods.Hoverboard.On(figure.Node, "Hoverboard").Off(),
            HoverBoard_Appear = player.AddEffect(Effects.Poof),
            hoverBoardTimerUI = hud.HoverboardTimer,
        });
    }

    public static Camera_Follow AddCamera(Node root, Node player)
    {
        var eye = root.Child("Camera", player.Position + DeckOffset);
        eye.LookAt(player.Position);
        eye.Add(new Camera { FieldOfView = 36, LeastWidthOfView = 33, Near = 6 });
        return eye.Add(new Camera_Follow
        {
            target = player,
            smoothSpeed = 9,
            Lower_offset = DeckOffset,
            Higher_Offset_Left = CabinOffset,
            Higher_Offset_Right = CabinOffset,
        });
    }

    /// <summary>An unseen heel that strikes the deck in time with the walk and raises a puff of dust.</summary>
    private static void AddFootsteps(Node player, Animator walk)
    {
        var stride = new Clip("Stride", StrideSeconds)
        {
            Loops = true,
            Rate = _ => walk.GetFloat("Speed") > 1 ? 1 : 0,
            Drive = static (heel, t) => heel.Node.LocalPosition = new(0, t < 0.5f ? 0.3f : -0.3f, 0),
        };
        var heel = player.Child("Heel");
        heel.Add(new Animator(new(stride)));
        heel.Add(new CapsuleCollider { IsTrigger = true, OnlyTouches = Hull.DeckTag, Radius = 0.1f, Height = 0.1f });
        heel.Add(new Feet_particleCollider { Cloud_system = player.AddEffect(Effects.Dust, new(0, 0.1f, -0.3f)) });
    }
}
