using System.Numerics;

namespace Engine.Input;

/// <summary>
/// One window event. <see cref="Key"/> names a key ("Escape", "Enter", "Backspace", "Left", "A", ...);
/// <see cref="Delta"/> is the wheel in notches, y up.
/// </summary>
public readonly record struct RawInputEvent(
    RawInputKind Kind,
    int PointerId = 0,
    Vector2 Position = default,
    Vector2 Delta = default,
    string? Key = null,
    string? Text = null,
    KeyModifiers Modifiers = KeyModifiers.None);
