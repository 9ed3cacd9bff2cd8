/*
 * Mirrors the bank's progress in the value of its object's Slider, if there is one.
 */
using Engine.UI.Widgets;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups.Piggy;

public sealed class SliderProgressPiggyComponent : BaseProgressPiggyComponent
{
    protected override void PopulateInternal(OptInPiggyBankContainerLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        // Must come first: ProgressValue is read only after the base has received the new value.
        base.PopulateInternal(value, liveOpsProcessDelegate);
        if (GetComponent<Slider>() is { } slider)
            slider.Value = ProgressValue;
    }
}
