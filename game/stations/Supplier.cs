namespace Linervale.Game;

/// <summary>A station that gives goods. The player first waits about a second for a ring to fill; staff do not.</summary>
public abstract class Supplier : Station
{
    public required Picture fillerImage { get; init; }

    /// <summary>The kind of item that a carrier gets here.</summary>
    public abstract Pickable_Objects Gives { get; }

    /// <summary>Whether there is anything to give right now.</summary>
    public virtual bool HasGoods => true;

    /// <summary>The object that is shown and hidden with the ring.</summary>
    protected virtual Node RingHolder => fillerImage.Node.Parent!.Parent!;

    /// <summary>Whether the ring comes up at all for a player with this stack.</summary>
    protected virtual bool ShowsRingTo(Tray_Controller tray) => true;

    protected override bool AdmitsPlayer(Node player)
    {
        var tray = TrayOf(player);
        var welcome = ShowsRingTo(tray);
        if (welcome)
            RingHolder.Active = true;

        if (welcome && tray.HasRoom && HasGoods)
            return fillerImage.FillsUp();

        fillerImage.Fill = 0;
        return false;
    }

    protected override void ReleasePlayer()
    {
        fillerImage.Fill = 0;
        RingHolder.Active = false;
        base.ReleasePlayer();
    }
}
