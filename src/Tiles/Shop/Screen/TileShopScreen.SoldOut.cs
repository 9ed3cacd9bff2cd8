namespace Tiles.Shop.Screen;

/// <summary>
/// A product the server sells only so often (the one-time starter pack) leaves the catalogue once bought: the init
/// calls that follow a purchase bring the catalogue again, and a bundle bought in this open shop that left it goes, so
/// what is sold out is not offered again. Anything else the catalogue changes waits for the next opening: the open
/// shop does not move under the player's finger.
/// </summary>
public sealed partial class TileShopScreen
{
    public const float SoldOutLeaveSeconds = 0.3f;

    private readonly HashSet<string> boughtHere = new(StringComparer.Ordinal);
    private bool following;

    private void FollowSales()
    {
        if (shop is null || following)
            return;
        following = true;
        shop.PurchaseSucceeded += OnPurchaseSucceeded;
        shop.ShopUpdated += OnShopUpdated;
    }

    private void StopFollowingSales()
    {
        if (shop is null || !following)
            return;
        following = false;
        shop.PurchaseSucceeded -= OnPurchaseSucceeded;
        shop.ShopUpdated -= OnShopUpdated;
    }

    private void OnPurchaseSucceeded()
    {
        if (shop?.CurrentPurchaseProduct?.LiveOpsProduct?.ProductId is not { } bought || !Bundles.Any(b => b.ProductId == bought))
            return;
        boughtHere.Add(bought);
        // The init calls after a purchase bring the catalogue too, but only once the reward screen has closed.
        shop.RefreshCurrentCatalog().Forget("Refreshing the shop after a purchase failed");
    }

    private void OnShopUpdated()
    {
        if (IsDestroyed || boughtHere.Count == 0 || shop?.Products is not { } products)
            return;
        var sold = products.Select(p => p.LiveOpsProduct?.ProductId).ToHashSet(StringComparer.Ordinal);
        var gone = boughtHere.Where(id => !sold.Contains(id)).ToHashSet(StringComparer.Ordinal);
        if (gone.Count == 0)
            return;
        boughtHere.ExceptWith(gone);
        foreach (var key in shopSectionsWithProducts.Keys.ToList())
            shopSectionsWithProducts[key] = [.. shopSectionsWithProducts[key].Where(p => p.LiveOpsProduct?.ProductId is not { } id || !gone.Contains(id))];
        foreach (var bundle in Bundles.Where(b => b.ProductId is { } id && gone.Contains(id)).ToList())
        {
            Bundles.Remove(bundle);
            Leave(bundle);
        }
    }

    /// <summary>The bundle fades and folds away, the rows below closing up behind it as the board shrinks.</summary>
    private static void Leave(ShopBundle bundle)
    {
        if (bundle.IsDestroyed)
            return;
        var rect = (RectTransform)bundle.Transform;
        var group = bundle.GameObject.GetComponent<CanvasGroup>() ?? bundle.GameObject.AddComponent<CanvasGroup>();
        group.Interactable = false;
        group.BlocksRaycasts = false;
        var element = bundle.GameObject.GetComponent<Engine.UI.Layout.LayoutElement>();
        var height = rect.SizeDelta.Y;
        Tweens.Value(1f, 0f, SoldOutLeaveSeconds, v =>
        {
            group.Alpha = v;
            rect.SizeDelta = rect.SizeDelta with { Y = height * v };
            if (element is not null)
                element.PreferredHeight = height * v;
        }).SetEase(Ease.InOutCubic).SetLink(bundle.GameObject).OnComplete(() => Destroy(bundle.GameObject));
    }
}
