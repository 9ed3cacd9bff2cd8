using Tiles.App.Config.Sections;
using Tiles.Core.PowerUps;
using Tiles.Core.Tiles;

namespace Tiles.Aids.PowerUps;

/// <summary>Takes back the newest move whose tile is still in the hand; done when that tile lands on the board.</summary>
public sealed class PowerUpUndo(PowerUpServices services) : BasePowerUp(services)
{
    public override string Type => PowerUpConstants.PowerUpUndo;

    protected override string KeyWasUsed => "was_used_undo";

    protected override string EventFirstTime => "First_Undo";

    protected override string HapticFeedbackPlacement => HapticFeedbackPlacements.Undo;

    protected override bool CanUse() => base.CanUse() && Hand!.Tiles.Count > 0;

    protected override bool UseInternal() => CanUse() && Game!.UndoLastBoardAction();

    protected override void OnTileAnimationCompleteMoveToBoard(Tile tile) => RaiseCompleted();
}
