namespace Linervale.Game;

/// <summary>Keeps the no-ads button away from a player who has not yet seen an interstitial, or has already paid.</summary>
public sealed class NO_Ads : Component
{
    protected override void OnEnable()
    {
        if (GameManager.isFirstISShown == 0)
            Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (GameManager.NoAdsPurchased == 1)
            Node.Active = false;
    }
}
