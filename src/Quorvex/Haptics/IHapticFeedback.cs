namespace Quorvex.Haptics;

/// <summary>Vibrations by kind, behind the player's switch.</summary>
public interface IHapticFeedback
{
    bool HapticFeedbackEnabled { get; set; }

    void Trigger(HapticType hapticType);
}
