/*
 * Wraps an optional game delegate: purchases, store metadata and video readiness are forwarded,
 * while translations come from the localisation library.
 */
using Engine.Localization;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups;

/// <summary>The game's delegate, with popups translated through the localisation library in the current language.</summary>
public sealed class LiveOpsLocalizationProxyProcessDelegate(ILiveOpsProcessDelegate? liveOpsProcessDelegate) : ILiveOpsProcessDelegate
{
    public ILiveOpsProcessDelegate? Inner => liveOpsProcessDelegate;

    public bool HasCachedRewardedVideo => liveOpsProcessDelegate?.HasCachedRewardedVideo ?? false;

    /// <summary>
    /// Without an inner delegate the purchase completes at once with false, so callers can await
    /// the result either way.
    /// </summary>
    public Task<bool> MakePurchase(ShopItem shopItem) => liveOpsProcessDelegate?.MakePurchase(shopItem) ?? Task.FromResult(false);

    public LiveOpsStoreProductMetadata? GetStoreProductMetadata(string storeProductId) => liveOpsProcessDelegate?.GetStoreProductMetadata(storeProductId);

    /// <summary>
    /// The inner delegate is not asked, so its own translations have no effect here.
    /// </summary>
    public string GetTranslation(string key) => Translations.Get(key);
}
