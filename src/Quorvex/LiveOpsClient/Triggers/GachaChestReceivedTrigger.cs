/*
 * Builds the "gacha_chest_received" trigger for one chest uid, with the quantity as an argument.
 */
namespace Quorvex.LiveOpsClient.Triggers;

public sealed class GachaChestReceivedTrigger : BaseTrigger
{
    public GachaChestReceivedTrigger(string chestUid, long quantity) : base("gacha_chest_received", true)
    {
        Set("chest_uid", chestUid);
        Set("quantity", quantity);
    }
}
