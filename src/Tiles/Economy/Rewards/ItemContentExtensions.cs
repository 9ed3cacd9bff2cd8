using Quorvex.LiveOpsClient.Catalog;
using Tiles.App.Config.Sections;

namespace Tiles.Economy.Rewards;

/// <summary>
/// What a live-ops item content tells without being turned into a reward first.
/// For the live-ops chests' tier on the event-rewards screen; nothing calls it yet.
/// </summary>
public static class ItemContentExtensions
{
    /// <summary>
    /// The chest's tier from its payload; none for an item that is no chest or a payload that cannot be read, and
    /// the plain chest for a chest that carries no payload at all.
    /// </summary>
    public static TieredChestType? GetTieredChestType(this ItemContent itemContent)
    {
        if (itemContent.ItemType != ItemContentConverter.ChestType)
            return null;
        if (string.IsNullOrEmpty(itemContent.Payload))
        {
            Log.Error(ItemContentConverter.InvalidChestPayloadMessage + itemContent.Uuid);
            return TieredChestType.Default;
        }
        return ItemContentConverter.ToReward(itemContent).GetTieredChestType();
    }
}
