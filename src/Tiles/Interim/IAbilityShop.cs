namespace Tiles.Interim;

/// <summary>Buying an ability for a rewarded video, until the power-ups land; nothing is on offer yet.</summary>
public interface IAbilityShop
{
    void TryBuyAbilityForAd(string abilityType, string placement, Action<bool> callback);
}

/// <summary>No shop: every offer is declined at once.</summary>
public sealed class NoAbilityShop : IAbilityShop
{
    public void TryBuyAbilityForAd(string abilityType, string placement, Action<bool> callback) => callback(false);
}
