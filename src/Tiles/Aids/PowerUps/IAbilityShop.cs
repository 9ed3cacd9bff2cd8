namespace Tiles.Aids.PowerUps;

public interface IAbilityShop
{
    /// <summary>Shows a rewarded video and calls back with whether the item was granted; returns at once.</summary>
    void TryBuyAbilityForAd(string abilityType, string adPlacement, Action<bool> callback);
}
