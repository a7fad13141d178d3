namespace Linervale.Game;

/// <summary>The overlay that holds the player's taps while the store works.</summary>
public sealed class purchaseProcessScreen : Component
{
    /// <summary>The popup whose request it waits for.</summary>
    public No_ads_purchase? noAdsPurchase { get; set; }

    protected override void OnFrame() => Node.Active = noAdsPurchase is { purchaseProcessing: true };
}
