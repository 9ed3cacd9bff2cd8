namespace Tiles.Progression.Map.Look;

/// <summary>A decoration as a theme describes it.</summary>
public sealed record DecorationDefinition(string Name, Sprite Sprite, float Radius, Vector3 Offset, bool Flip);
