/*
 * Extends the creative action with the purchased position, offer index and iteration; it still
 * goes out as "creative_action", so only these arguments distinguish it.
 */
namespace Quorvex.LiveOpsClient.Triggers;

public sealed class SequentialOfferCreativeActionTrigger : CreativeActionTrigger
{
    internal SequentialOfferCreativeActionTrigger(int creativeId, string layoutInternalName, uint purchasedPosition, int purchasedOfferIndex, int purchasedIteration)
        : base(creativeId, layoutInternalName)
    {
        Set("position", purchasedPosition);
        Set("index", purchasedOfferIndex);
        Set("iteration", purchasedIteration);
    }
}
