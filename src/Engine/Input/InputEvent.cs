using System.Numerics;

namespace Engine.Input;

/// <summary>An event the host fed in, queued until the frame's input phase.</summary>
internal readonly record struct InputEvent(InputEventKind Kind, int PointerId, Vector2 Position, Vector2 Delta, Key Key, KeyModifiers Modifiers, string? Text);

internal enum InputEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    PointerCancel,
    Wheel,
    KeyDown,
    KeyRepeat,
    KeyUp,
    Text,
    FocusLost,
}
