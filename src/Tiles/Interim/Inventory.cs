namespace Tiles.Interim;

/// <summary>The player's items until the economy lands: nothing is held.</summary>
public sealed class Inventory
{
    public const string Coins = "coins";

    public int GetItemCount(string itemId) => 0;
}
