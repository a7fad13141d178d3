namespace Linervale.Game;

/// <summary>The floors on the map, and their selection panels.</summary>
public sealed class Map_controller : Component
{
    /// <summary>Every floor of every ship, by floor number.</summary>
    public List<Map_area_controller> Map_Area_Controllers { get; init; } = [];

    public List<Node> Seleceted_Canvas_Obj_Scene { get; init; } = [];

    /// <summary>The panels' animators, with the trigger "Disappear".</summary>
    public List<Animator> Selected_Canvas_obj_Anim { get; init; } = [];

    protected override void OnEnable() => Map_Area_Controllers.ElementAtOrDefault(GameManager.Selected_Scene)?.is_selected = true;
}
