/*
 * Keeps the running game, its type helper and the data it was started with in one place for the
 * scene. Most start values are not stored here but passed through to a GameModelData that is
 * created on demand. Reset drops that data together with the game.
 */
using Tiles.Core.GameTypes;
using Tiles.Core.Levels;
using Tiles.Core.Stopwatches;

namespace Tiles.Core.Game;

/// <summary>The scene's holder of the game in play and of what started it.</summary>
public sealed class GameModel(IStopwatchesContainer stopwatchesContainer) : IGameModel
{
    public const string TutorialSourceAppStart = "App_Start";
    public const string TutorialSourceMap = "Map";

    /// <summary>
    /// Null until something is set or Data is read; the pass-through getters read this field, not
    /// Data, so that looking at a value does not create the object.
    /// </summary>
    private GameModelData? data;

    public GameModelData Data
    {
        get => data ??= new GameModelData();
        // Replaces the start values as a whole: anything set earlier through Level, TutorialSource
        // and the like is gone.
        set => data = value;
    }

    public IGame? Game { get; set; }

    public Level? Level { get => data?.Level; set => Data.Level = value; }

    /// <summary>
    /// Gives 0 when there is no start data, which a reader cannot tell from a stored 0.
    /// </summary>
    public int LevelNumber => data?.LevelNumber ?? 0;

    public int IconsOffset => data?.IconsOffset ?? 0;

    public GameTypeHelper? TypeHelper { get; set; }

    public GameTypeFlowHelper? TypeFlowHelper { get => data?.GameTypeFlowHelper; set => Data.GameTypeFlowHelper = value; }

    public string? ToGameAdPlacement { get => data?.ToGameAdPlacement; set => Data.ToGameAdPlacement = value; }

    public string? GameSourceScreenName { get => data?.GameSourceScreenName; set => Data.GameSourceScreenName = value; }

    public string? TutorialSource { get => data?.TutorialSource; set => Data.TutorialSource = value; }

    public bool IsTutorial => !string.IsNullOrEmpty(data?.TutorialSource);

    public bool IsTutorialActive { get; set; }

    /// <summary>
    /// IsTutorial is true only when data is present, which is why data! is sound here. The "or"
    /// belongs to the pattern, so the source must equal one of the two constants; any other
    /// non-empty source is a tutorial but not a first-time one.
    /// </summary>
    public bool IsFirstTimeTutorial => IsTutorial && data!.TutorialSource is TutorialSourceAppStart or TutorialSourceMap;

    public bool IsPowerUpTutorialActive { get; set; }

    /// <summary>The current game's state record from its type's logger; null without a game or a type.</summary>
    public GameStateData? GetGameStateData() =>
        Game is { } game && TypeHelper is { } helper
            ? helper.GameEventLogger.GetStateDataForGame(game, LevelNumber, Level?.Hash, GetGameDurationSeconds(), TypeFlowHelper?.GameTypeFlow)
            : null;

    public int GetGameDurationSeconds() => stopwatchesContainer.GetTimeSeconds(StopwatchIds.Game);

    public void Reset()
    {
        // From here Level reads null, LevelNumber 0 and IsTutorial false, until new data is set.
        data = null;
        Game = null;
        TypeHelper = null;
        IsTutorialActive = false;
    }
}
