using Tiles.Core.Connected;

namespace Tiles.Core.Levels;

/// <summary>A cobweb modifier, which this game does not support; read only to be dropped.</summary>
public sealed class InvalidTileCellModifierCobweb : ICellModifier
{
    public string Type => "cw";
}
