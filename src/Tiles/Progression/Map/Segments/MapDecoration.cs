namespace Tiles.Progression.Map.Segments;

/// <summary>A decoration template a layer scatters, with the room it needs.</summary>
public sealed record MapDecoration(MapTemplate<MapSegmentElement> Template, float Radius);
