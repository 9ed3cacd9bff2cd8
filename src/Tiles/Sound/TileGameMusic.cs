/*
 * Sets the music's Intensity from the share of tiles already matched. A game's start records the
 * tile count and subscribes to matches, each match recomputes the intensity, and the game's stop
 * unsubscribes. Construction, a new game and the loading of the map scene put it back to 0.
 */
using Tiles.Core.Events;
using Tiles.Core.Game;

namespace Tiles.Sound;

/// <summary>
/// Raises the music's intensity as the board empties: one stem at the start of a level, every stem when the last
/// tiles are matched; back to one on the map.
/// </summary>
public sealed class TileGameMusic : IDisposable
{
    public const string MetaSceneName = "MetaScene";

    private readonly TrackController trackController;
    private readonly IGameModel gameModel;
    private readonly GameEvents gameEvents;
    private readonly AppEvents appEvents;
    private readonly IGameProcess gameProcess;
    private int tilesCountStart;
    /// <summary>
    /// A float, so that dividing by the starting count in OnTilesMatched keeps the fraction.
    /// </summary>
    private float tilesCount;
    private bool listening;

    public TileGameMusic(TrackController trackController, IGameModel gameModel, GameEvents gameEvents, AppEvents appEvents, IGameProcess gameProcess)
    {
        this.trackController = trackController;
        this.gameModel = gameModel;
        this.gameEvents = gameEvents;
        this.appEvents = appEvents;
        this.gameProcess = gameProcess;
        trackController.Intensity = 0f;
        appEvents.NewSceneLoaded += OnSceneLoaded;
        gameProcess.GameStarted += OnGameStarted;
        gameProcess.GameStopped += OnGameStopped;
    }

    private void OnGameStarted(IGame game)
    {
        tilesCountStart = game.Board.TilesCount;
        tilesCount = tilesCountStart;
        trackController.Intensity = 0f;
        // A tutorial adds no match subscription. The listening flag stops a second game start
        // without a stop between from subscribing twice, which would count each match double.
        if (gameModel.IsTutorialActive || listening)
            return;
        gameEvents.TilesMatched += OnTilesMatched;
        listening = true;
    }

    private void OnTilesMatched(int matched)
    {
        tilesCount -= 3;
        // With 60 tiles at the start, five matches leave 45 and give 1 - 45/60 = 0.25, which
        // TrackController turns into floor(0.25 * 5) = 1, so stems 0 and 1 are heard. A starting
        // count of 0 gives full intensity instead of a division by zero.
        trackController.Intensity = tilesCountStart <= 0 ? 1f : Math.Clamp(1f - (tilesCount / tilesCountStart), 0f, 1f);
    }

    private void OnGameStopped(IGame game) => StopListening();

    private void StopListening()
    {
        if (!listening)
            return;
        gameEvents.TilesMatched -= OnTilesMatched;
        listening = false;
    }

    private void OnSceneLoaded(string sceneName)
    {
        if (sceneName == MetaSceneName)
            trackController.Intensity = 0f;
    }

    public void Dispose()
    {
        appEvents.NewSceneLoaded -= OnSceneLoaded;
        gameProcess.GameStarted -= OnGameStarted;
        gameProcess.GameStopped -= OnGameStopped;
        StopListening();
    }
}
