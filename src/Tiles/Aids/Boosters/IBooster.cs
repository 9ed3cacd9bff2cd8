using Tiles.Aids.PowerUps;

namespace Tiles.Aids.Boosters;

/// <summary>A pre-game booster: an ability the player picks before the deal.</summary>
public interface IBooster : IAbility
{
    /// <summary>Starts a rewarded video that pays boosters; returns at once.</summary>
    void BuyBoosterForAd();
}
