namespace Linervale.Game;

/// <summary>A decoration of a ship on the map, which looks different once a purchase or a star level has unlocked it.</summary>
public sealed class Map_Child_Controller : Component
{
    /// <summary>The saved key whose presence unlocks it.</summary>
    public string Playerpreff_string { get; init; } = "";

    /// <summary>It is unlocked by <see cref="RequiredStar_level"/> instead.</summary>
    public bool isStageUnlocker { get; init; }

    public int RequiredStar_level { get; init; }

    public required Node Locked_Obj { get; init; }

    public required Node Unlocked_Obj { get; init; }

    /// <summary>The number of the ship it decorates.</summary>
    public int ship_level { get; private set; }

    protected override void OnEnable()
    {
        ship_level = Node.InParents<World_Map_ShipController>()!.ship_id;
        var isUnlocked = isStageUnlocker ? GameManager.getStar_Level(ship_level) >= RequiredStar_level : Preferences.Has(Playerpreff_string);
        Locked_Obj.Active = !isUnlocked;
        if (isUnlocked)
            Unlocked_Obj.Active = true;
    }
}
