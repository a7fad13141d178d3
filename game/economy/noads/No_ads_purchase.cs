/*
 * Runs the buy and restore requests of the no-ads popup. Both raise purchaseProcessing and bring
 * up the overlay, which polls that flag on its frames and switches itself off once the store's
 * callback has lowered it. A purchase ends in Conclude, which grants the removal and closes the
 * popup, while a restore refreshes the purchases through the game manager and does not close the
 * popup itself.
 */
using Velmora.Quayrun.IAP_v2;

namespace Linervale.Game;

/// <summary>The popup that sells the end of interstitials and the banner, and restores that purchase.</summary>
public sealed class No_ads_purchase : Component
{
    private bool isPressed;

    public required Label priceText { get; init; }

    /// <summary>The confirmations, each with a <see cref="DisableObject"/>. They outlast the popup, so they are not its children.</summary>
    public required Node successPage { get; init; }
    public required Node restorePage { get; init; }

    /// <summary>The store is working on a request made here.</summary>
    public bool purchaseProcessing { get; private set; }

    public void purchaseNoAds()
    {
        // A second tap is dropped until the store answers or the popup is enabled again.
        if (isPressed)
            return;

        isPressed = true;
        WaitForStore();
        PurchaseHelper.TryBuy(EProductCategory.Nonconsumable, EProductName.noads, Conclude);
    }

    public void restorePurchase()
    {
        WaitForStore();
        PurchaseHelper.TryRestore(() =>
        {
            purchaseProcessing = false;
            GameManager.instance.initIAP(isStart: false);
            Confirm(restorePage);
            Log.Info("Restore Complete");
        }, forced: true);
    }

    protected override void OnEnable()
    {
        // Without a price from the store the label keeps the text it had.
        if (PurchaseHelper.TryGetPrice(EProductCategory.Nonconsumable, EProductName.noads, out var price))
            priceText.Text = $"${price}";
        isPressed = false;
    }

    private static void Confirm(Node page)
    {
        page.Active = true;
        page.Require<DisableObject>().disableObject();
    }

    private void WaitForStore()
    {
        purchaseProcessing = true;
        // The flag is raised and the popup handed over before the overlay comes on, because its
        // OnFrame turns it off when the popup is missing or not processing.
        if (GameManager.instance.purchaseProcessScreen is { } overlay)
            (overlay.noAdsPurchase, overlay.Node.Active) = (this, true);
    }

    private void Conclude(EBuyResult result)
    {
        (purchaseProcessing, isPressed) = (false, false);
        Log.Info(result switch
        {
            EBuyResult.Success => "Purchase success!",
            EBuyResult.Restored => "The product has been recovered.",
            EBuyResult.AlreadyHas => "The product has already been purchased.",
            _ => "Purchase failed.",
        });
        // A failure leaves the popup open with isPressed cleared, so the player can try again.
        // Restored and AlreadyHas go on to grant the removal too, but without the success page.
        if (result is EBuyResult.Fail)
            return;

        GameManager.instance.NoAdsPurchase();
        if (result is EBuyResult.Success)
            Confirm(successPage);
        Node.Active = false;
    }
}
