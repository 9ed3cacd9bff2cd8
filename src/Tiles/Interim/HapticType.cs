namespace Tiles.Interim;

/// <summary>The kinds of vibration the haptics library plays; the library itself lands with its own feature.</summary>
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
