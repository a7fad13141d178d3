namespace Linervale.Game;

/// <summary>The captain: walks or rides where the joystick points, as the camera sees it, and carries a stack.</summary>
public sealed class PlayerController : Component
{
    private const string SpeedParameter = "Speed";
    private const string CarryingParameter = "HasBoxes";
    private const float RidingSpeed = 9f;
    private const float StridePerSpeed = 2f;
    private const float FastestStride = 10f;
    private const float LeanThreshold = 0.1f;
    private const float FullLeanDegrees = 20f;
    private const float StraighteningRate = 6f;

    private Node cam = null!;
    private bool _showsTray;

    /// <summary>Where notes fly to and from.</summary>
    public required Node cash_postion { get; init; }

    public required Joystick joystick { get; init; }
    public required Animator Anim { get; init; }

    /// <summary>The player stands frozen while this is disabled.</summary>
    public required CharacterMover characterController { get; init; }

    /// <summary>The label shown while the stack is full.</summary>
    public required Node Max_text { get; init; }

    /// <summary>The visible body, which stands on the board and leans while riding.</summary>
    public required Node Player_child_Obj { get; init; }

    public Vector3 NormalWalkingPosition { get; init; }
    public Vector3 HoverBoardPosition { get; init; }
    public required Node HoverboardObj { get; init; }
    public required ParticleEmitter HoverBoard_Appear { get; init; }
    public required Node hoverBoardTimerUI { get; init; }

    public Tray_Controller tray => field ??= Node.InChildren<Tray_Controller>(includeOff: true)!;
    public float speed { get; private set; }

    /// <summary>The direction in which the stick was last pushed, or zero.</summary>
    public Vector3 inputs { get; private set; }

    public bool is_Riding_Hover_Board { get; private set; }

    public void StartHoverBoard()
    {
        SetRiding(true);
        Anim.Set(SpeedParameter, 0);
    }

    public void StopHoverBoard()
    {
        SetRiding(false);
        Player_child_Obj.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Stops the player and takes the joystick away.</summary>
    public void Freeze()
    {
        joystick.Reset();
        joystick.Node.Active = false;
        characterController.Enabled = false;
        Anim.Set(SpeedParameter, 0);
    }

    /// <summary>Undoes <see cref="Freeze"/>, though the joystick stays away while the world map is open.</summary>
    public void Release()
    {
        joystick.Node.Active = !GameManager.isMapOpened;
        characterController.Enabled = true;
    }

    /// <summary>Whether mats, stations and notes notice the player.</summary>
    public void SetTouchable(bool touchable) => Node.Require<CapsuleCollider>().Enabled = touchable;

    protected override void OnStart()
    {
        cam = GameManager.instance.mainCamera.Node;
        speed = is_Riding_Hover_Board ? RidingSpeed : GameManager.Player_speed;
    }

    protected override void OnFrame()
    {
        if (characterController.Enabled)
        {
            ReadDevelopmentKey();
            Steer(joystick.Direction);
        }

        ShowLoad();
    }

    private void ReadDevelopmentKey()
    {
        if (!Input.KeyPressed(Key.H))
            return;
        if (is_Riding_Hover_Board)
            StopHoverBoard();
        else
            StartHoverBoard();
    }

    private void Steer(Vector2 stick)
    {
        if (is_Riding_Hover_Board)
            Lean(MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)));
        else
            Anim.Set(SpeedParameter, MathF.Min(StridePerSpeed * characterController.Velocity.Length(), FastestStride));

        inputs = stick.AtHeight(0).Normalized();
        var move = (stick.X * cam.Right.Flat().Normalized()) + (stick.Y * cam.Forward.Flat().Normalized());

        // The vertical part draws the player back to the height of the deck.
        characterController.Move(move with { Y = -Node.Position.Y } * speed * Time.Delta);
        if (characterController.Velocity != Vector3.Zero && inputs != Vector3.Zero)
            Node.Rotation = Rotations.Look(move);
    }

    private void Lean(float push) => Player_child_Obj.LocalRotation = push > LeanThreshold
        ? Rotations.Euler(MathF.Min(push, 1) * FullLeanDegrees, 0, 0)
        : Rotations.Slerp(Player_child_Obj.LocalRotation, Quaternion.Identity, StraighteningRate * Time.Delta);

    private void ShowLoad()
    {
        var isCarrying = tray.Objects.Count > 0;
        if (isCarrying != _showsTray)
        {
            _showsTray = isCarrying;
            tray.Node.Children[0].Active = isCarrying;
            Anim.Set(CarryingParameter, isCarrying);
        }

        Max_text.Active = !tray.HasRoom;
    }

    private void SetRiding(bool riding)
    {
        is_Riding_Hover_Board = riding;
        speed = riding ? RidingSpeed : GameManager.Player_speed;
        hoverBoardTimerUI.Active = riding;
        HoverboardObj.Active = riding;
        Player_child_Obj.LocalPosition = riding ? HoverBoardPosition : NormalWalkingPosition;
        HoverBoard_Appear.Play();
    }
}
