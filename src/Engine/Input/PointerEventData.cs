using System.Numerics;
using Engine.Scenes;

namespace Engine.Input;

/// <summary>One pointer's event as handlers see it. Positions are in screen pixels, y up, origin bottom left.</summary>
public sealed class PointerEventData
{
    public int PointerId { get; init; }

    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; set; }

    public Vector2 Delta { get; set; }

    /// <summary>Wheel movement in notches, y up.</summary>
    public Vector2 ScrollDelta { get; set; }

    public GameObject? PointerPress { get; set; }

    public GameObject? PointerDrag { get; set; }

    public GameObject? PointerEnter { get; set; }

    public bool Dragging { get; set; }

    public bool Used { get; private set; }

    public void Use() => Used = true;
}
