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

    /// <summary>The object that took the press (its down handler, else its click handler).</summary>
    public GameObject? PointerPress { get; set; }

    /// <summary>What the press landed on, whether or not it handles it.</summary>
    public GameObject? RawPointerPress { get; set; }

    /// <summary>The object a drag moves.</summary>
    public GameObject? PointerDrag { get; set; }

    /// <summary>The object under the pointer.</summary>
    public GameObject? PointerEnter { get; set; }

    /// <summary>The front-most object under the pointer at this event.</summary>
    public GameObject? PointerCurrentRaycast { get; set; }

    public bool Dragging { get; set; }

    /// <summary>A release here still counts as a click (no drag has taken the press).</summary>
    public bool EligibleForClick { get; set; }

    public bool IsPressed { get; internal set; }

    /// <summary>The world point under the pointer in the view of what it hit (the camera's world, or screen pixels for overlay UI).</summary>
    public Vector2 WorldPosition { get; set; }

    public bool Used { get; private set; }

    public void Use() => Used = true;

    internal void ResetUsed() => Used = false;
}
