/*
 * A step that holds one constant strength for its whole duration.
 */
namespace Quorvex.Haptics.Editor;

public sealed record BuzzStep(int Duration, float Scale) : EditorHapticStep(Duration);
