namespace Tiles.Aids.PowerUps;

/// <summary>What power-ups and pre-game boosters share: an id, its inventory item, and a use.</summary>
public interface IAbility
{
    string Type { get; }

    string ItemId { get; }

    int Count { get; }

    bool CanBeBoughtForCoins { get; }

    bool Use();
}
