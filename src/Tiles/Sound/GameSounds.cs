/*
 * Turns game events into effect playback. Initialize hooks the click, reviver, match animation and
 * power-up events, some to a handler here and the rest straight to the players' methods, and
 * Dispose unhooks the same set. Match sounds pass through a flag that Tick clears, so three
 * animations starting between two ticks give one sound.
 */
using Engine.Injection;
using Tiles.Aids.PowerUps;
using Tiles.App.Events;
using Tiles.BoardView.Presenter;
using Tiles.Core.Game;
using Tiles.Interim;

namespace Tiles.Sound;

/// <summary>
/// The game scene's sounds: a tap, a match (once a frame however many start together), a revive, and the
/// undo, magic-match and shuffle power-ups.
/// </summary>
public sealed class GameSounds(SoundEffectPlayersContainer players, AppEvents appEvents, TileGamePresenter presenter, PowerUpsProvider powerUps)
    : IInitializable, ITickable, IDisposable
{
    private bool hasPlayedMatchThisFrame;

    public void Initialize()
    {
        appEvents.TileClickProcessed += OnTileClickProcessed;
        appEvents.ReviverUsed += players.PlayRevive;
        presenter.MatchAnimationStarted += OnMatchAnimationStarted;
        powerUps.GetPowerUp(PowerUpConstants.Undo).Used += players.PlayUndo;
        powerUps.GetPowerUp(PowerUpConstants.MagicMatch).Used += players.PlayMagicMatch;
        powerUps.GetPowerUp(PowerUpConstants.Shuffle).Used += players.PlayShuffle;
    }

    public void Tick() => hasPlayedMatchThisFrame = false;

    private void OnTileClickProcessed(TileClickResult result)
    {
        // A click whose tiles were moved by magic match gets no tap, since PlayMagicMatch is
        // already hooked to that power-up's Used event.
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

    /// <summary>
    /// Delegates made from the same object and method compare equal, so these removals find what
    /// Initialize added. A new subscription there needs its removal here.
    /// </summary>
    public void Dispose()
    {
        appEvents.TileClickProcessed -= OnTileClickProcessed;
        appEvents.ReviverUsed -= players.PlayRevive;
        presenter.MatchAnimationStarted -= OnMatchAnimationStarted;
        powerUps.GetPowerUp(PowerUpConstants.Undo).Used -= players.PlayUndo;
        powerUps.GetPowerUp(PowerUpConstants.MagicMatch).Used -= players.PlayMagicMatch;
        powerUps.GetPowerUp(PowerUpConstants.Shuffle).Used -= players.PlayShuffle;
    }
}
