namespace Engine.Input;

public enum RawInputKind
{
    PointerDown,
    PointerMove,
    PointerUp,

    /// <summary>The pointer left the window or the press was taken away (focus lost).</summary>
    PointerCancel,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}
