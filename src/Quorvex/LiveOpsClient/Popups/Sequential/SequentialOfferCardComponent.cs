using Engine.UI;

namespace Quorvex.LiveOpsClient.Popups.Sequential;

/// <summary>A card of the chain: the open one is full size and usable, the others are small and dimmed.</summary>
public sealed class SequentialOfferCardComponent : BaseSequentialOfferComponent
{
    public override void EnableOffer() => Look(1f, 1f, true);

    public override void DisableOffer() => Look(0.55f, 0.86f, false);

    private void Look(float alpha, float scale, bool interactable)
    {
        var group = GameObject.GetOrAddComponent<CanvasGroup>();
        group.Alpha = alpha;
        group.Interactable = interactable;
        Transform.LocalScale = new System.Numerics.Vector3(scale, scale, 1);
    }
}
