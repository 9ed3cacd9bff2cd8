namespace Quorvex.Haptics.Editor;

/// <summary>One step of a shape heard at a desk; durations in milliseconds, scales 0 to 1.</summary>
public abstract record EditorHapticStep(int Duration);
