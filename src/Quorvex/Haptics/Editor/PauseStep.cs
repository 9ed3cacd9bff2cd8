/*
 * A silent step, which the player renders at level zero.
 */
namespace Quorvex.Haptics.Editor;

public sealed record PauseStep(int Duration) : EditorHapticStep(Duration);
