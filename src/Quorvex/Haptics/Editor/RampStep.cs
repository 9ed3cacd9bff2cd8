namespace Quorvex.Haptics.Editor;

/// <summary>A buzz whose strength moves from one scale to another, in steps of 10 ms.</summary>
public sealed record RampStep(int Duration, float StartScale, float TargetScale) : EditorHapticStep(Duration);
