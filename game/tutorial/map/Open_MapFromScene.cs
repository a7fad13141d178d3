namespace Linervale.Game;

/// <summary>The spot on a floor that opens the map when the player stands on it.</summary>
public sealed class Open_MapFromScene : Component
{
    private const float DwellSeconds = 1.1f;
    private const float PutBackSeconds = 1.5f;

    private float time;
    private bool is_Triggered;
    private Node? Player_Obj;

    /// <summary>Where in the world the player is put while the map covers the floor. It must lie outside the zone.</summary>
    public required Vector3 player_Pos { get; set; }

    public Quaternion Player_Rotation { get; set; } = Quaternion.Identity;

    // A player whom a camera pan froze here has not asked for the map.
    private bool CanOpen => Enabled && !is_Triggered && !GameManager.isMapOpened && GameManager.instance.player.characterController.Enabled;

    protected override void OnContactStay(Collider other)
    {
        if (!other.IsPlayer() || !CanOpen)
            return;

        if (time < DwellSeconds)
            time += Time.Delta;
        if (time < DwellSeconds)
            return;

        Player_Obj = other.Node;
        is_Triggered = true;
        GameManager.instance.Open_Map();
        After(PutBackSeconds, resetplayer_pos);
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.IsPlayer())
            (time, is_Triggered) = (0, false);
    }

    private void resetplayer_pos()
    {
        Player_Obj!.Position = player_Pos;
        Player_Obj.Rotation = Player_Rotation;
        is_Triggered = false;
    }
}
