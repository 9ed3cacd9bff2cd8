using Quorvex.LiveOpsClient.Catalog;

namespace Quorvex.LiveOpsClient.Triggers;

/// <summary>
/// Sends a chest-received trigger after a catalogue payment for each chest the item holds, in one batch.
/// For the live-ops triggers after a catalogue payment of chests; no composition binds it yet.
/// </summary>
public sealed class TriggersFacadeProxy(ITriggersFacade triggersFacade) : ITriggersFacade
{
    public TriggerRequest SendTrigger(string trigger, Dictionary<string, object?>? arguments) => triggersFacade.SendTrigger(trigger, arguments);

    public TriggerRequest SendTrigger(ILiveOpsTrigger trigger)
    {
        if (trigger is not ShopItemPaymentSuccessTrigger payment)
            return triggersFacade.SendTrigger(trigger);
        List<ILiveOpsTrigger> batch = [payment];
        foreach (var content in payment.ShopItem.ItemProduct?.ItemContent ?? [])
        {
            if (content is not null && content.ItemType == ItemContent.GachaChestType)
                batch.Add(new GachaChestReceivedTrigger(content.Uuid ?? string.Empty, content.Quantity));
        }
        return triggersFacade.SendTriggers([.. batch])[0];
    }

    public TriggerRequest[] SendTriggers(ILiveOpsTrigger[] triggers) => triggersFacade.SendTriggers(triggers);
}
