namespace Tiles.Progression.Map.Look;

/// <summary>The map template as content: what the map factory loads at the "ProgressionMap" address.</summary>
public sealed class ProgressionMapTemplateAsset
{
    public Action<GameObject> Build { get; } = ProgressionMapTemplate.Build;
}
