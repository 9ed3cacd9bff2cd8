using Tiles.App.Config.Sections;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.PowerUps;
using Tiles.Core.Tiles;

namespace Tiles.Aids.PowerUps;

/// <summary>
/// Takes back the newest move whose tile is still in the hand; done when that tile lands on the board, or when it is
/// taken into the hand again before it landed (a tap on it, a magic match's pull), as its flight back then never ends.
/// </summary>
public sealed class PowerUpUndo : BasePowerUp
{
    private readonly AppEvents appEvents;
    private readonly List<Tile> flyingBack = [];
    private readonly List<Tile> takenBack = [];

    public PowerUpUndo(PowerUpServices services, AppEvents appEvents, IGameProcess gameProcess) : base(services)
    {
        this.appEvents = appEvents;
        appEvents.TileMovedToHand += OnTileMovedToHand;
        gameProcess.GameStopped += OnGameStopped;
    }

    public override string Type => PowerUpConstants.PowerUpUndo;

    protected override string KeyWasUsed => "was_used_undo";

    protected override string EventFirstTime => "First_Undo";

    protected override string HapticFeedbackPlacement => HapticFeedbackPlacements.Undo;

    protected override bool CanUse() => base.CanUse() && Hand!.Tiles.Count > 0;

    protected override bool UseInternal()
    {
        if (!CanUse())
            return false;
        var game = Game!;
        var before = game.Hand.Tiles.ToList();
        if (!game.UndoLastBoardAction())
            return false;
        foreach (var tile in before)
        {
            if (tile.State != TileStates.OnBoard)
                continue;
            takenBack.Remove(tile);
            flyingBack.Add(tile);
        }
        return true;
    }

    protected override void OnTileAnimationCompleteMoveToBoard(Tile tile)
    {
        flyingBack.Remove(tile);
        // A flight already counted as done when its tile was taken again is not counted twice.
        if (!takenBack.Remove(tile))
            RaiseCompleted();
    }

    public override void Dispose()
    {
        appEvents.TileMovedToHand -= OnTileMovedToHand;
        base.Dispose();
    }

    private void OnTileMovedToHand(Tile tile, bool tappedByPlayer)
    {
        if (!flyingBack.Remove(tile))
            return;
        takenBack.Add(tile);
        RaiseCompleted();
    }

    private void OnGameStopped(IGame game)
    {
        flyingBack.Clear();
        takenBack.Clear();
    }
}
