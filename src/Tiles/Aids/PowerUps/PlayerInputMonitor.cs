/*
 * Measures idle time with the PlayerInactive stopwatch and reports what the player did. The
 * constructor hooks game starts and stops and the power-ups' clicks, while Initialize and Dispose
 * add and remove only the tile handler. The two events are raised before the restart, so a handler
 * that reads TimeSinceLastInteraction still sees the idle time which the action ended.
 */
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.PowerUps;
using Tiles.Core.Stopwatches;
using Tiles.Core.Tiles;

namespace Tiles.Aids.PowerUps;

/// <summary>How long the player has done nothing: restarted by game starts and stops, power-up taps and tiles reaching the hand.</summary>
public sealed class PlayerInputMonitor : IInitializable, IDisposable
{
    private readonly IStopwatchesContainer stopwatches;
    private readonly AppEvents appEvents;

    public PlayerInputMonitor(IStopwatchesContainer stopwatches, AppEvents appEvents, IGameProcess gameProcess, PowerUpsProvider powerUps)
    {
        this.stopwatches = stopwatches;
        this.appEvents = appEvents;
        gameProcess.GameStarted += OnGameChanged;
        gameProcess.GameStopped += OnGameChanged;
        // Ids without a power-up are skipped. BasePowerUp raises Clicked only after its gates
        // pass, so a tap on a blocked or locked power-up doesn't restart the clock.
        foreach (var id in PowerUpConstants.PowerUps)
            if (powerUps.GetPowerUp(id) is { } powerUp)
                powerUp.Clicked += () => OnPowerUpClicked(id);
    }

    public event Action<string>? PlayerClickedPowerUp;

    public event Action? PlayerMovedTile;

    public float TimeSinceLastInteraction => stopwatches.GetTime(StopwatchIds.PlayerInactive);

    public void Initialize() => appEvents.TileMovedToHand += OnTileMovedToHand;

    public void Dispose() => appEvents.TileMovedToHand -= OnTileMovedToHand;

    private void OnGameChanged(IGame game) => Restart();

    private void OnPowerUpClicked(string id)
    {
        PlayerClickedPowerUp?.Invoke(id);
        Restart();
    }

    private void OnTileMovedToHand(Tile tile, bool tappedByPlayer)
    {
        // Tiles pulled by a magic match are not the player's own moves; the click that started it
        // has already restarted the clock.
        if (tile.IsMovedByMagicMatch)
            return;
        PlayerMovedTile?.Invoke();
        Restart();
    }

    private void Restart() => stopwatches.RestartStopwatch(StopwatchIds.PlayerInactive);
}
