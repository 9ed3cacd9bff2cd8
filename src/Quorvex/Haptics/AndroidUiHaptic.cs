using Quorvex.Haptics.Native;

namespace Quorvex.Haptics;

/// <summary>The system's own UI haptic for each kind, played by the plugin.</summary>
public sealed class AndroidUiHaptic(IAndroidNativeWrapper nativeWrapper) : IAndroidUiHaptic
{
    public void TriggerHaptic(HapticType hapticType) => nativeWrapper.Trigger(hapticType);
}
