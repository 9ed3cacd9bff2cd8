/*
 * Game and app events are turned into analytics events here, each held back by a flag. The flags
 * for the first tap and the first match live in the stored settings and survive restarts; the
 * middle-of-game flag lives in memory and is cleared whenever a new game is generated. Initialize
 * must run for anything to be logged, and Dispose takes the same handlers off again.
 */
using Engine.Settings;
using Tiles.Core.Events;
using Tiles.Core.Game;

namespace Tiles.Process;

/// <summary>
/// The player's first tap and first match, logged once per installation (never inside a tutorial), and the middle
/// of each game, announced once per game.
/// </summary>
public sealed class GameProcessEventsHandler(AppEvents appEvents, GameEvents gameEvents, IGameProcess gameProcess, GameModel gameModel)
    : IInitializable, IDisposable
{
    public const string WasTileMovedKey = "was_tile_moved";
    public const string WereTilesMatchedKey = "were_tiles_matched";
    public const string FirstTapEvent = "First_Tap";
    public const string FirstMatchEvent = "First_Match";
    public const float MiddleProgress = 0.5f;

    private bool isGameMiddlePassed;

    public bool WasTileMoved
    {
        get => StoredSettings.GetBool(WasTileMovedKey);
        set => Store(WasTileMovedKey, value);
    }

    public bool WereTilesMatched
    {
        get => StoredSettings.GetBool(WereTilesMatchedKey);
        set => Store(WereTilesMatchedKey, value);
    }

    public void Initialize()
    {
        appEvents.TileClickProcessed += OnTileClickProcessed;
        gameEvents.TilesMatched += OnTilesMatched;
        gameEvents.ProgressChanged += OnProgressChanged;
        gameProcess.GameGenerated += OnGameGenerated;
    }

    public void Dispose()
    {
        appEvents.TileClickProcessed -= OnTileClickProcessed;
        gameEvents.TilesMatched -= OnTilesMatched;
        gameEvents.ProgressChanged -= OnProgressChanged;
        gameProcess.GameGenerated -= OnGameGenerated;
    }

    /// <summary>
    /// The first-time tutorial counts only while it is active; a power-up tutorial counts by
    /// itself.
    /// </summary>
    private bool InTutorial => (gameModel.IsFirstTimeTutorial && gameModel.IsTutorialActive) || gameModel.IsPowerUpTutorialActive;

    private void OnTileClickProcessed(TileClickResult result)
    {
        // Taps in a tutorial or moved by a magic match leave the flag unset, so the first ordinary
        // tap afterwards is still logged.
        if (WasTileMoved || result.IsAnyTileMovedByMagicMatch() || InTutorial)
            return;
        LogFirstTime(FirstTapEvent);
        WasTileMoved = true;
    }

    private void OnTilesMatched(int count)
    {
        if (WereTilesMatched || InTutorial)
            return;
        LogFirstTime(FirstMatchEvent);
        WereTilesMatched = true;
    }

    private void OnGameGenerated(IGame game) => isGameMiddlePassed = false;

    private void OnProgressChanged(float progress)
    {
        // Progress of 0.4, 0.5 and 0.8 announces the middle once, at 0.5. Unlike InTutorial, this
        // check lets a game with a power-up tutorial through.
        if (isGameMiddlePassed || progress < MiddleProgress || (gameModel.IsFirstTimeTutorial && gameModel.IsTutorialActive))
            return;
        // Set before the event is raised, so a progress change caused by a listener cannot
        // announce the middle twice.
        isGameMiddlePassed = true;
        gameEvents.InvokeMiddleGamePassed();
        if (gameModel.GetGameStateData() is { } state)
            gameModel.TypeHelper?.GameEventLogger.LogGameMiddle(state);
    }

    private void LogFirstTime(string eventName)
    {
        if (gameModel.GetGameStateData() is { } state)
            gameModel.TypeHelper?.GameEventLogger.LogFirstTime(eventName, state);
    }

    /// <summary>Written and flushed only when it changes.</summary>
    private static void Store(string key, bool value)
    {
        if (StoredSettings.GetBool(key) == value)
            return;
        StoredSettings.SetBool(key, value);
        StoredSettings.Save();
    }
}
