namespace Linervale.Game;

/// <summary>Where the floors stand among the scenes.</summary>
public static class FloorLoading
{
    /// <summary>The build index of the first floor. The start-up scene and the loading screen come before it.</summary>
    public const int FirstFloorIndex = 2;

    public static SceneLoad LoadSelectedFloor() => Scene.Load(FirstFloorIndex + GameManager.Selected_Scene);
}
