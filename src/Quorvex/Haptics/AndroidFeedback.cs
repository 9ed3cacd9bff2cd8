using Quorvex.Haptics.Native;
using Quorvex.Haptics.Shapes;

namespace Quorvex.Haptics;

/// <summary>Haptics on a device with a vibrator: kinds go to the UI haptic while the stored switch is on.</summary>
public sealed class AndroidFeedback(IAndroidNativeWrapper nativeWrapper, BaseShapeBuilder shapeBuilder, IAndroidUiHaptic uiHaptic) : IHapticFeedback
{
    public BaseShapeBuilder ShapeBuilder { get; } = shapeBuilder;

    public IAndroidUiHaptic UiHaptic { get; } = uiHaptic;

    public bool HapticFeedbackEnabled
    {
        get => FeedbackUtils.AreHapticsEnabled();
        set
        {
            FeedbackUtils.SetHapticsEnabled(value);
            // Either way a vibration under way ends: off must be silent at once, and on starts clean.
            nativeWrapper.StopVibrating();
        }
    }

    public void Trigger(HapticType hapticType)
    {
        if (FeedbackUtils.AreHapticsEnabled())
            UiHaptic.TriggerHaptic(hapticType);
    }
}
