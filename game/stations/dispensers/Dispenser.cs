namespace Linervale.Game;

/// <summary>A supplier without stock: each item is a fresh copy that goes straight onto the carrier's stack.</summary>
public abstract class Dispenser : Supplier
{
    /// <summary>Items given to either side since the player last left.</summary>
    public int objectsGiven { get; private set; }

    protected override bool WaitsAFrame => true;

    protected void Give(Tray_Controller tray, Template item, Node from)
    {
        if (!tray.HasRoom)
            return;

        tray.addObjects(item.Create(from.Position, Quaternion.Identity));
        objectsGiven++;
    }

    protected override void ReleasePlayer()
    {
        objectsGiven = 0;
        base.ReleasePlayer();
    }
}
