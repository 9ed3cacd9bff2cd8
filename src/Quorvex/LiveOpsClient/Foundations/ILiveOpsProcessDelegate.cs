using Quorvex.LiveOpsClient.Catalog;

namespace Quorvex.LiveOpsClient.Foundations;

/// <summary>What the game supplies so that creatives can sell and translate.</summary>
public interface ILiveOpsProcessDelegate
{
    bool HasCachedRewardedVideo { get; }

    Task<bool> MakePurchase(ShopItem shopItem);

    LiveOpsStoreProductMetadata? GetStoreProductMetadata(string storeProductId);

    string GetTranslation(string key);
}
