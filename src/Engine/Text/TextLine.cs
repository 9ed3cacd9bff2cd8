using SkiaSharp;

namespace Engine.Text;

/// <summary>One laid-out line: its top and baseline from the layout's top (y down), size and runs.</summary>
public sealed class TextLine
{
    public float Top { get; internal set; }

    public float Baseline { get; internal set; }

    public float Height { get; internal set; }

    public float Width { get; internal set; }

    /// <summary>Offset of the line from the box's left edge after alignment.</summary>
    public float X { get; internal set; }

    public List<PlacedRun> Runs { get; } = [];
}

/// <summary>A shaped run placed on a line, drawn at <see cref="Scale"/> of its shaped size.</summary>
public sealed class PlacedRun
{
    public required ShapedRun Run { get; init; }

    /// <summary>Pen position from the line's start.</summary>
    public required float X { get; init; }

    public required float Scale { get; init; }

    public required SKColor? Color { get; init; }

    public bool Underline { get; init; }

    public string? Link { get; init; }

    public float Width => Run.Width * Scale;

    internal SKTextBlob? Blob { get; set; }
}
