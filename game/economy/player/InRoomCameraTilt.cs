namespace Linervale.Game;

/// <summary>The trigger that fills a cabin and brings the camera nearer while the player is inside.</summary>
public sealed class InRoomCameraTilt : Component
{
    private static Camera_Follow cam => GameManager.instance.FollowCamera;

    protected override void OnContactEnter(Collider other)
    {
        if (other.IsPlayer())
            cam.is_in_room = true;
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.IsPlayer())
            cam.is_in_room = false;
    }
}
