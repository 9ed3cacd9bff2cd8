using Engine.Settings;

namespace Quorvex.Haptics;

/// <summary>The player's stored haptics switch: on above 0, and on when never written.</summary>
public static class FeedbackUtils
{
    public const string HapticFeedbackEnabledKey = "QVX_HapticFeedback_HapticFeedbackEnabled";

    public static bool AreHapticsEnabled() => StoredSettings.GetInt(HapticFeedbackEnabledKey, 1) > 0;

    public static void SetHapticsEnabled(bool value)
    {
        StoredSettings.SetInt(HapticFeedbackEnabledKey, value ? 1 : 0);
        StoredSettings.Save();
    }
}
