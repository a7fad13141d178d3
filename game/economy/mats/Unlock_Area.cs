namespace Linervale.Game;

/// <summary>Sells a cabin, a group of seats, a machine or a part of an area.</summary>
public sealed class Unlock_Area : UnlockMat
{
    public Node? Unlockable_Obj { get; set; }
    public Node? lockable_obj { get; set; }
    public List<Node> lockable_objects { get; init; } = [];

    /// <summary>The purchase also makes the ship finer.</summary>
    public bool upgradeShip { get; set; }

    /// <summary>Leaves seats and machines solid from the moment they appear.</summary>
    public bool donot_Disable_collider { get; set; }

    public override IEnumerable<Node> SwitchesOff => lockable_objects.Prepend(lockable_obj).OfType<Node>();

    protected override IEnumerable<Node> Goods => Unlockable_Obj is null ? [] : [Unlockable_Obj];

    protected override void Apply(bool isLive)
    {
        base.Apply(isLive);
        if (!isLive)
            return;

        if (Unlockable_Obj is not null && !donot_Disable_collider)
            MakePassable(Unlockable_Obj);
        if (upgradeShip)
            Scene.Find<ShipLevel>()?.Upgrade();
    }

    /// <summary>Furniture pops up under the player, so it stays soft until they have walked out of it.</summary>
    private static void MakePassable(Node furniture)
    {
        var hardensByItself = furniture.Get<Seat_Parent>() is not null || furniture.Get<ItemCollectorParent>() is not null;
        if (!hardensByItself || furniture.Get<Collider>() is not { } own)
            return;

        foreach (var collider in furniture.AllInChildren<Collider>().Where(collider => !collider.IsTrigger))
            collider.Enabled = false;
        own.IsTrigger = true;
        own.Enabled = true;
    }
}
