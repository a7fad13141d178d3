namespace Linervale.Game;

/// <summary>The floor's camera. It follows the player, from nearer inside a cabin, and pans away to show things.</summary>
public sealed partial class Camera_Follow : Component
{
    private const float InRoomBlendFactor = 5f;

    /// <summary>The player's object.</summary>
    public required Node target { get; init; }

    /// <summary>The share of the way to its place that the camera makes up in a second.</summary>
    public float smoothSpeed { get; init; } = 0.25f;

    /// <summary>From the player to the camera, on deck.</summary>
    public required Vector3 Lower_offset { get; init; }

    /// <summary>The same inside a cabin on the left and on the right of the ship.</summary>
    public required Vector3 Higher_Offset_Left { get; init; }
    public required Vector3 Higher_Offset_Right { get; init; }

    public bool is_in_room { get; set; }
    public bool is_moving { get; set; } = true;

    /// <summary>The offset in use, which blends towards the wanted one.</summary>
    public Vector3 offset { get; private set; }

    protected override void OnStart() => offset = Lower_offset;

    protected override void OnAfterFrame()
    {
        if (Input.KeyPressed(Key.E))
            Log.Info(GameManager.isMapOpened.ToString());
        if (!is_moving)
            return;

        if (Follow_Player)
            Follow();
        else
            Pan();
    }

    private void Follow()
    {
        var rate = smoothSpeed * Time.Delta;
        var roomOffset = target.Position.X >= 0 ? Higher_Offset_Right : Higher_Offset_Left;
        offset = is_in_room ? Maths.Lerp(offset, roomOffset, rate * InRoomBlendFactor) : Maths.Lerp(offset, Lower_offset, rate);
        Node.Position = Maths.Lerp(Node.Position, target.Position + offset, rate);
        Node.LookAt(target.Position);
    }
}
