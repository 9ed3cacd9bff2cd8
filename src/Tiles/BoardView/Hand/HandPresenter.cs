/*
 * Listens for extra hand slots only between a game's start and its stop, so the handler is not
 * left attached after a game. Each report runs the hand's animation as an unawaited task.
 */
using Tiles.BoardView.Scene;
using Tiles.Core.Game;

namespace Tiles.BoardView.Hand;

/// <summary>Plays the extra-slot animation when the game reports a new hand slot.</summary>
public sealed class HandPresenter
{
    private readonly GameEvents gameEvents;
    private readonly MainGame mainGame;

    public HandPresenter(IGameProcess gameProcess, GameEvents gameEvents, MainGame mainGame)
    {
        this.gameEvents = gameEvents;
        this.mainGame = mainGame;
        gameProcess.GameStarted += OnNewGameStarted;
        gameProcess.GameStopped += OnGameStopped;
    }

    private void OnNewGameStarted(IGame game) => gameEvents.ExtraHandSlotAdded += OnExtraHandSlotAdded;

    private void OnGameStopped(IGame game) => gameEvents.ExtraHandSlotAdded -= OnExtraHandSlotAdded;

    private void OnExtraHandSlotAdded() => ShowExtraHandSlotAnimation().Forget();

    private async Task ShowExtraHandSlotAnimation()
    {
        if (mainGame.HandView is { } hand)
            await hand.AddExtraSlotWithAnimation();
        // Raised after the animation has finished, or straight away when there is no hand view.
        gameEvents.InvokeExtraHandSlotAddedAnimationCompleted();
    }
}
