namespace Quorvex.Haptics;

/// <summary>The named kinds of vibration; the numbers are what the plugin receives.</summary>
public enum HapticType
{
    Selection = 0,
    ImpactLight = 1,
    ImpactMedium = 2,
    ImpactHeavy = 3,
    Success = 4,
    Warning = 5,
    Failure = 6,
}
