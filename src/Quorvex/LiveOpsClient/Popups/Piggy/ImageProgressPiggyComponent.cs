/*
 * Mirrors the bank's progress in the fill of its object's Image, if there is one.
 */
using Engine.UI.Graphics;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups.Piggy;

public sealed class ImageProgressPiggyComponent : BaseProgressPiggyComponent
{
    protected override void PopulateInternal(OptInPiggyBankContainerLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        // Must come first: ProgressValue is read only after the base has received the new value.
        base.PopulateInternal(value, liveOpsProcessDelegate);
        if (GetComponent<Image>() is { } image)
            image.FillAmount = ProgressValue;
    }
}
