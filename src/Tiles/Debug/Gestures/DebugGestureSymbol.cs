namespace Tiles.Debug.Gestures;

/// <summary>A named shape: its strokes in drawing order.</summary>
public sealed record DebugGestureSymbol(string Name, GestureDirection[] Gestures);
