/*
 * Binds the logic inherited from PowerUpUnlocker to the undo power-up by supplying its item id and
 * stating that it has a tutorial.
 */
using Tiles.Analytics;
using Tiles.Core.Game;
using Tiles.Core.Items;

namespace Tiles.Aids.Unlocks;

public sealed class UnlockerUndo(IInventory inventory, GameModel gameModel, TileGameAnalytics analytics, [Inject(Optional = true)] IGameProcess? gameProcess = null)
    : PowerUpUnlocker(inventory, gameModel, analytics, gameProcess)
{
    public override string Type => Core.PowerUps.PowerUpConstants.PowerUpUndo;

    protected override bool HasTutorial => true;
}
