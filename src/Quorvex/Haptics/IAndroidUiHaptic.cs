namespace Quorvex.Haptics;

/// <summary>Plays a kind of haptic.</summary>
public interface IAndroidUiHaptic
{
    void TriggerHaptic(HapticType hapticType);
}
