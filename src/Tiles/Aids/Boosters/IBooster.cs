namespace Tiles.Aids.Boosters;

/// <summary>A pre-game booster: an ability the player picks before the deal.</summary>
public interface IBooster
{
    string Type { get; }

    string? ItemId { get; }

    int Count { get; }

    bool CanBeBoughtForCoins { get; }

    /// <summary>Applies the booster to the current board; true when it was applied.</summary>
    bool Use();

    /// <summary>Starts a rewarded video that pays boosters; returns at once.</summary>
    void BuyBoosterForAd();
}
