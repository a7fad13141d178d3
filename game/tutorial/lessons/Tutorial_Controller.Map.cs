namespace Linervale.Game;

// The three steps that announce a new floor or ship and have the player open the map.
public sealed partial class Tutorial_Controller
{
    private const int FirstShip = 1;

    /// <summary>The map button's icon. Opening the map must switch it off, by itself or with a parent.</summary>
    public Node? mapIcon { get; set; }

    /// <summary>The world-map button's icon. Opening the map must switch it off too.</summary>
    public Node? worldMapIcon { get; set; }

    public Node? worldmapFinger { get; set; }

    public Open_MapFromScene? open_MapFromScene { get; set; }

    /// <summary>The badge for a new floor.</summary>
    public MapUnlocked? mapUnlocked { get; set; }

    /// <summary>The badge for the new ship.</summary>
    public MapUnlocked? worldMapUnlocked { get; set; }

    /// <summary>The fingers for floor 2: entry 0 points at the map button, entry 1 is handed over by each map that opens.</summary>
    public List<Node?> fingerObjects { get; init; } = [null, null];

    /// <summary>The same for floor 3.</summary>
    public List<Node?> fingerObjects2 { get; init; } = [null, null];

    /// <summary>Entry 1 is the open map's finger on the second ship.</summary>
    public List<Node?> fingerObjects3 { get; init; } = [null, null];

    // The open map's selection panels of those three floors.
    public Node? selectUI { get; set; }

    public Node? selectUI2 { get; set; }

    public Node? selectUI3 { get; set; }

    private Steps showMap(int starLevel)
    {
        var isNewShip = starLevel == Utils.SecondShipLevel;
        if ((isNewShip ? worldMapIcon : mapIcon) is not { } icon)
            yield break;

        // It is the first ship's level that opens things, even for a player who has already crossed to the second.
        yield return Wait.Until(() => GameManager.getStar_Level(FirstShip) >= starLevel);
        SetButtons(false);
        yield return Wait.Seconds(1);

        if (isNewShip)
        {
            yield return Wait.For(Announce(worldMapUnlocked, worldmapFinger, GameManager.instance.worldMapButton, icon));
            yield return Wait.Until(() => fingerObjects3[1].Exists());
            fingerObjects3[1]!.Active = true;
        }
        else
        {
            var fingers = starLevel == Utils.SecondFloorLevel ? fingerObjects : fingerObjects2;
            yield return Wait.For(Announce(mapUnlocked, fingers[0], GameManager.instance.buttons[0], icon));
        }

        yield return Wait.Seconds(0.1f);
        EndStep();
    }

    /// <summary>Shows the badge, then points at the one button that works until the map is open.</summary>
    private static Steps Announce(MapUnlocked? badge, Node? finger, Button button, Node icon)
    {
        badge?.Node.Active = true;
        badge?.newWorldUnlocked();
        yield return Wait.Seconds(1);

        finger?.Active = true;
        button.Interactable = true;
        yield return Wait.While(() => icon.IsOn);
        finger?.Active = false;
    }

    private void OfferMap(bool isOffered)
    {
        mapIcon?.Active = isOffered;
        open_MapFromScene?.Enabled = isOffered;
        open_MapFromScene?.Node.Require<BoxCollider>().IsTrigger = isOffered;
    }
}
