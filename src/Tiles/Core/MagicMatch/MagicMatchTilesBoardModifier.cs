using Tiles.Core.Connected;
using Tiles.Core.Tiles;

namespace Tiles.Core.MagicMatch;

public sealed class MagicMatchTilesBoardModifier(TileBehaviorPool<MagicMatchTileBehavior> pool) : BaseTileBoardModifier<MagicMatchTileBehavior>(pool)
{
    public MagicMatchTilesBoardModifier() : this(new TileBehaviorPool<MagicMatchTileBehavior>(() => new MagicMatchTileBehavior(), b => b.Clear())) { }

    public override void Apply(Tile tile) => GetOrAddBehavior(tile).SetMagicMatchTileEnabled(true);

    public override void Remove(Tile tile) => tile.GetBehaviour<MagicMatchTileBehavior>()?.SetMagicMatchTileEnabled(false);
}
