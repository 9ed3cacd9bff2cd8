using Tiles.LiveOpsEvents.Cheats;
using Tiles.LiveOpsEvents.GoldenTiles;

namespace Tiles.Debug.Editor;

/// <summary>The editor's golden-tile commands, with one more: a golden tile collected on the level in play.</summary>
public sealed class GoldenTileEditorCheats : EventEditorCheats
{
    protected override LiveOpsEventWithObjectivesCheats? Cheats => Facade?.Cheats;

    private GoldenTileFacade? Facade => Facades?.OfType<GoldenTileFacade>().FirstOrDefault();

    public void CollectGoldenTilesOnLevel() => Facade?.Cheats.CollectGoldenTiles(1);
}
