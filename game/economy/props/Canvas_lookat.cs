namespace Linervale.Game;

/// <summary>Keeps its object flat to the screen.</summary>
public class Canvas_lookat : Component
{
    protected override void OnEnable() => Place();

    protected override void OnAfterFrame() => Place();

    protected virtual void Place()
    {
        if (Camera.Main is { } mainCamera)
            Node.Rotation = mainCamera.Node.Rotation;
    }
}
