namespace Tiles.Progression.Map.Look;

/// <summary>A scattered layer as a theme describes it.</summary>
public sealed record MapLayerDefinition(IReadOnlyList<DecorationDefinition> Elements, int Density, float MinScale, float MaxScale,
    float MinDistanceFromPath, bool CanOverlap, float MaxTilt);
