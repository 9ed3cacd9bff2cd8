using Tiles.Ads;
using Tiles.Analytics;
using Tiles.Chapters;
using Tiles.Core.Game;
using Tiles.Core.Records;
using Tiles.LiveOpsEvents.Facade;
using Tiles.UI.Navigation;

namespace Tiles.GameEnd.LevelResult;

/// <summary>The services every level-result step shares, bound once in the game scene.</summary>
public sealed class LevelResultPresenterServices(NavigationContainer navigationContainer, IGameModel gameModel, ITileGameChapterLevelManager chapterLevelManager,
    ILiveOpsEventFacadeProvider facadeProvider, TileGameAdManager tileGameAdManager, HardLevelVisualsHelper hardLevelVisualsHelper,
    Lazy<INextLevelPlayer> nextLevelPlayer, Lazy<IGameProcess> gameProcess, TileGameAnalytics tileGameAnalytics, IRecords records)
{
    public NavigationContainer NavigationContainer { get; } = navigationContainer;

    public IGameModel GameModel { get; } = gameModel;

    public ITileGameChapterLevelManager ChapterLevelManager { get; } = chapterLevelManager;

    public ILiveOpsEventFacadeProvider FacadeProvider { get; } = facadeProvider;

    public TileGameAdManager TileGameAdManager { get; } = tileGameAdManager;

    public HardLevelVisualsHelper HardLevelVisualsHelper { get; } = hardLevelVisualsHelper;

    /// <summary>Plays the next saga level in this scene.</summary>
    public Lazy<INextLevelPlayer> NextLevelPlayer { get; } = nextLevelPlayer;

    public Lazy<IGameProcess> GameProcess { get; } = gameProcess;

    public TileGameAnalytics TileGameAnalytics { get; } = tileGameAnalytics;

    /// <summary>The saga records: how far the player has come, for the levels left in a chapter.</summary>
    public IRecords Records { get; } = records;
}
