using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Input;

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
