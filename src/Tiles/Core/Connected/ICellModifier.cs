namespace Tiles.Core.Connected;

/// <summary>A modifier of one level cell, chosen in the level file by its "Type".</summary>
public interface ICellModifier
{
    string? Type { get; }
}
