namespace Tiles.Shop.Screen;

/// <summary>
/// A product the server sells only so often (the one-time starter pack) leaves the catalogue once bought: after each
/// purchase the open shop asks for the catalogue again and lets the bundles that left it go, so what is sold out is
/// not offered until the shop is opened again. New products wait for the next opening, as before.
/// </summary>
public sealed partial class TileShopScreen
{
    public const float SoldOutLeaveSeconds = 0.3f;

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

    private void OnPurchaseSucceeded() => shop?.RefreshCurrentCatalog().Forget("Refreshing the shop after a purchase failed");

    private void OnShopUpdated()
    {
        if (IsDestroyed || shop?.Products is not { } products)
            return;
        var sold = products.Select(p => p.LiveOpsProduct?.ProductId).ToHashSet(StringComparer.Ordinal);
        foreach (var key in shopSectionsWithProducts.Keys.ToList())
            shopSectionsWithProducts[key] = [.. shopSectionsWithProducts[key].Where(p => sold.Contains(p.LiveOpsProduct?.ProductId))];
        foreach (var bundle in Bundles.Where(b => !sold.Contains(b.ProductId)).ToList())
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
