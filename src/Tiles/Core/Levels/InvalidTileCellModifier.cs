using Tiles.Core.Connected;

namespace Tiles.Core.Levels;

/// <summary>A modifier whose kind was not recognised; read only to be dropped.</summary>
public sealed class InvalidTileCellModifier : ICellModifier
{
    public string? Type { get; set; }
}
