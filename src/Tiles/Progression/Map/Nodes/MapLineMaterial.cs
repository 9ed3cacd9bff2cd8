namespace Tiles.Progression.Map.Nodes;

/// <summary>
/// How a stretch of path is painted: its colour and width, and for a partly reached stretch ("_Fill") the reached
/// colour up to the fill. The partial looks are shared by every node, as only one stretch fills at a time.
/// </summary>
public sealed class MapLineMaterial(string name, SKColor color, float width)
{
    public const string FillProperty = "_Fill";

    public string Name { get; } = name;

    public SKColor Color { get; set; } = color;

    public float Width { get; set; } = width;

    /// <summary>The reached colour of a partly filled stretch; none for a plain one.</summary>
    public SKColor? FillColor { get; set; }

    public bool Dashed { get; set; }

    public float Fill { get; private set; } = 1f;

    public bool HasFill => FillColor is not null;

    public void SetFloat(string property, float value)
    {
        if (property == FillProperty)
            Fill = value;
    }
}
