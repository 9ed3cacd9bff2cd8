/*
 * Spreads one shuffle over the board's animation. UseInternal announces the shuffle and notes the
 * board's tiles, the first mid-shuffle event re-deals the icons, and each completion event strikes
 * one tile off the list until OnCompleted is raised. The flag and the list are the only state
 * between these steps, and both are reset when a game stops.
 */
using Tiles.App.Config.Sections;
using Tiles.Core.Deal;
using Tiles.Core.Game;
using Tiles.Core.PowerUps;
using Tiles.Core.Tiles;

namespace Tiles.Aids.PowerUps;

/// <summary>
/// Re-deals the board's icons among its tiles at the first middle of the board's shuffle animation, while the
/// tiles are hidden; done when the last tile's animation ends.
/// </summary>
public sealed class PowerUpShuffle : BasePowerUp
{
    private readonly List<Tile> shufflingTiles = [];
    private readonly IShuffler shuffler;
    private bool isExpectingMidShuffleEvent;

    public PowerUpShuffle(PowerUpServices services, IGameProcess gameProcess, IShuffler shuffler) : base(services)
    {
        this.shuffler = shuffler;
        gameProcess.GameStopped += OnGameStopped;
    }

    public override string Type => PowerUpConstants.PowerUpShuffle;

    protected override string KeyWasUsed => "was_used_shuffle";

    protected override string EventFirstTime => "First_Shuffle";

    protected override string HapticFeedbackPlacement => HapticFeedbackPlacements.Shuffle;

    protected override bool CanUse() => base.CanUse() && !Board!.IsEmpty;

    protected override bool UseInternal()
    {
        if (!CanUse())
            return false;
        // Set before the event is raised, so a mid-shuffle event that comes from within it is
        // still taken.
        isExpectingMidShuffleEvent = true;
        shufflingTiles.Clear();
        Services.GameEvents.InvokeBoardShuffling();
        shufflingTiles.AddRange(Board!);
        return true;
    }

    protected override void OnTileAnimationMidShuffle(Tile tile)
    {
        // The event is raised per tile. The flag lets only the first one through: with 60 tiles
        // the icons are dealt once, not 60 times.
        if (!isExpectingMidShuffleEvent || Board is not { } board)
            return;
        isExpectingMidShuffleEvent = false;
        shuffler.Shuffle(board);
    }

    protected override void OnTileAnimationCompleteShuffle(Tile tile)
    {
        // With nothing tracked, the event is not from a running shuffle, and going on would raise
        // OnCompleted again.
        if (shufflingTiles.Count == 0)
            return;
        shufflingTiles.Remove(tile);
        if (shufflingTiles.Count == 0)
            RaiseCompleted();
    }

    /// <summary>
    /// Animations cut off by the stop may not report back, and leftovers would mix with the next
    /// game's shuffle.
    /// </summary>
    private void OnGameStopped(IGame game)
    {
        shufflingTiles.Clear();
        isExpectingMidShuffleEvent = false;
    }
}
