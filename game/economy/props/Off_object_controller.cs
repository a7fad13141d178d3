namespace Linervale.Game;

/// <summary>Switches some objects off as the floor starts.</summary>
public sealed class Off_object_controller : Component
{
    public List<Node> cube { get; init; } = [];

    protected override void OnStart() => cube.SetActive(false);
}
