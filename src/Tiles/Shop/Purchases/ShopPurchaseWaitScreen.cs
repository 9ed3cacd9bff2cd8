using Quorvex.InApps;
using Quorvex.InApps.Store;
using Quorvex.Platform.Rewards;
using Quorvex.UI.Screens;
using Tiles.Shop.Service;

namespace Tiles.Shop.Purchases;

/// <summary>
/// Holds the screen while the store works. It closes on the purchase's outcome (also a paid one whose grants come later); an outcome that arrives while another
/// screen lies over it closes it when it comes back on top.
/// </summary>
public sealed class ShopPurchaseWaitScreen : UIScreen<EmptyIntent>
{
    private TileInApps? tileInApps;

    [Inject]
    public void Inject(TileInApps tileInApps)
    {
        this.tileInApps = tileInApps;
        tileInApps.SuccessfulPurchase += OnSuccessfulPurchase;
        tileInApps.FailedPurchase += OnFailedPurchase;
        tileInApps.PurchaseNotGranted += OnPurchaseNotGranted;
    }

    public override void OnAndroidBackPressed()
    {
        // The store owns the purchase now; leaving would not stop it.
    }

    // A close pops the top: with a screen over the wait it would take that one and leave the wait standing.
    private void OnSuccessfulPurchase(StoreProduct? product, List<Reward>? rewards) => CloseWhenOnTop().Forget("Closing the purchase wait failed");

    private void OnFailedPurchase(StoreProduct? product, PurchaseFailureReason purchaseFailureReason) =>
        CloseWhenOnTop().Forget("Closing the purchase wait failed");

    // A paid purchase whose grants come later ends the wait as a failure does: the player is told, and plays on.
    private void OnPurchaseNotGranted(StoreProduct product, bool kept) => CloseWhenOnTop().Forget("Closing the purchase wait failed");

    protected override void OnDestroy()
    {
        if (tileInApps is not null)
        {
            tileInApps.SuccessfulPurchase -= OnSuccessfulPurchase;
            tileInApps.FailedPurchase -= OnFailedPurchase;
            tileInApps.PurchaseNotGranted -= OnPurchaseNotGranted;
        }
        base.OnDestroy();
    }
}
