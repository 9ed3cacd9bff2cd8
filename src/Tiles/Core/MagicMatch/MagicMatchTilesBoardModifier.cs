/*
 * Switches magic match on or off for one tile: Remove only disables the behaviour it finds and
 * does nothing where there is none.
 */
using Tiles.Core.Connected;
using Tiles.Core.Tiles;

namespace Tiles.Core.MagicMatch;

public sealed class MagicMatchTilesBoardModifier(MagicMatchTileBehavior.Pool pool) : BaseTileBoardModifier<MagicMatchTileBehavior>(pool)
{
    public override void Apply(Tile tile) => GetOrAddBehavior(tile).SetMagicMatchTileEnabled(true);

    public override void Remove(Tile tile) => tile.GetBehaviour<MagicMatchTileBehavior>()?.SetMagicMatchTileEnabled(false);
}
