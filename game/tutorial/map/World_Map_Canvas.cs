/*
 * Hands the back button's call to the map controller looked up at start; without one, nothing
 * happens.
 */
namespace Linervale.Game;

/// <summary>What the close-up's back button calls.</summary>
public sealed class World_Map_Canvas : Component
{
    private WorldMapController? _map;

    public void ZoomedInShip_ToWorldMap() => _map?.TransitionToWorldMap();

    protected override void OnStart() => _map = Scene.Find<WorldMapController>();
}
