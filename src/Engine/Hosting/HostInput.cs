using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Hosting;

/// <summary>
/// Raw window input queued by the host between frames, in screen pixels (origin bottom left, y up). The input
/// system reads the queue in the input phase; the host empties it after every frame.
/// </summary>
public sealed class HostInput
{
    private readonly List<RawInputEvent> events = new(64);

    public ReadOnlySpan<RawInputEvent> Events => CollectionsMarshal.AsSpan(events);

    public int Count => events.Count;

    /// <summary>The last known pointer position, for hover and the harness.</summary>
    public Vector2 PointerPosition { get; private set; }

    public void Add(in RawInputEvent input)
    {
        if (input.Kind is RawInputKind.PointerDown or RawInputKind.PointerMove or RawInputKind.PointerUp or RawInputKind.Wheel)
            PointerPosition = input.Position;
        events.Add(input);
    }

    public void Clear() => events.Clear();
}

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

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
    Meta = 8,
}
