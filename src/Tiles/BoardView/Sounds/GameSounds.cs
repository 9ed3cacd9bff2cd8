/*
 * Translates game events into effect players' calls. Initialize subscribes to the app events, the
 * presenter's match start and three power-ups, and Dispose removes the same set, so a sound added
 * to one must be added to the other. Matches pass through a flag that Tick clears, which limits
 * them to one sound between two ticks.
 */
using Tiles.Aids.PowerUps;
using Tiles.BoardView.Presenter;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.PowerUps;
using Tiles.Sound;

namespace Tiles.BoardView.Sounds;

/// <summary>
/// The game scene's sounds: a tap, a match (once a frame however many start together), a revive, and the
/// undo, magic-match and shuffle power-ups.
/// </summary>
public sealed class GameSounds(SoundEffectPlayersContainer players, AppEvents appEvents, TileGamePresenter presenter, PowerUpsProvider powerUps)
    : IInitializable, ITickable, IDisposable
{
    /// <summary>
    /// Set by the first match sound and cleared by Tick; with three matches starting between two
    /// ticks, the first plays and the other two return early.
    /// </summary>
    private bool hasPlayedMatchThisFrame;

    public void Initialize()
    {
        appEvents.TileClickProcessed += OnTileClickProcessed;
        appEvents.ReviverUsed += players.PlayRevive;
        presenter.MatchAnimationStarted += OnMatchAnimationStarted;
        Subscribe(PowerUpConstants.Undo, players.PlayUndo, true);
        Subscribe(PowerUpConstants.MagicMatch, players.PlayMagicMatch, true);
        Subscribe(PowerUpConstants.Shuffle, players.PlayShuffle, true);
    }

    public void Tick() => hasPlayedMatchThisFrame = false;

    private void OnTileClickProcessed(TileClickResult result)
    {
        // A tap whose result moved tiles by magic match stays silent here; that power-up has its
        // own sound through its Used event.
        if (!result.IsAnyTileMovedByMagicMatch())
            players.PlayTileTap();
    }

    private void OnMatchAnimationStarted()
    {
        if (hasPlayedMatchThisFrame)
            return;
        hasPlayedMatchThisFrame = true;
        players.PlayTilesMatch();
    }

    public void Dispose()
    {
        appEvents.TileClickProcessed -= OnTileClickProcessed;
        appEvents.ReviverUsed -= players.PlayRevive;
        presenter.MatchAnimationStarted -= OnMatchAnimationStarted;
        Subscribe(PowerUpConstants.Undo, players.PlayUndo, false);
        Subscribe(PowerUpConstants.MagicMatch, players.PlayMagicMatch, false);
        Subscribe(PowerUpConstants.Shuffle, players.PlayShuffle, false);
    }

    private void Subscribe(string id, Action play, bool subscribe)
    {
        // A power-up the provider does not have is skipped, both when subscribing and when
        // unsubscribing, so its sound is simply absent.
        if (powerUps.GetPowerUp(id) is not { } powerUp)
            return;
        if (subscribe)
            powerUp.Used += play;
        else
            powerUp.Used -= play;
    }
}
