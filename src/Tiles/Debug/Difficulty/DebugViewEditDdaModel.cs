/*
 * Puts two usage editors behind one debug tab. Both controllers are built in the constructor, and
 * each GetView call picks the one that fits the game type at that moment. Whether the tab shows
 * depends on the flow captured at construction together with the live game type.
 */
using Quorvex.UI.DebugElements;
using Tiles.Chapters;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Layout;
using Tiles.Core.Records;
using Tiles.DailyChallenges;
using Tiles.Debug.Menu;
using Tiles.Progression.Usage;
using Tiles.UI.Navigation;

namespace Tiles.Debug.Difficulty;

/// <summary>The "Edit DDA" tab: the usage records of saga levels or of daily-challenge segments, by the game type in play.</summary>
public sealed class DebugViewEditDdaModel : IDebugViewModel
{
    private readonly IGameModel gameModel;
    private readonly IDifficultyAdjustment difficultyAdjustment;
    // The flow the game model held when the tab was made; the tab keeps to it for the run.
    private readonly GameTypeFlowHelper? gameTypeFlowHelper;
    private readonly DebugViewEditDdaSagaInputController saga;
    private readonly DebugViewEditDdaDailyChallengeInputController dailyChallenge;

    public DebugViewEditDdaModel(IGameModel gameModel, IDifficultyAdjustment difficultyAdjustment, IRecords records, ITileGameChapterLevelManager chapterLevelManager,
        LevelUsageJournal sagaJournal, LevelUsageJournalDailyChallenge dailyChallengeJournal, Lazy<IDailyChallengeModel> dailyChallengeModel, NavigationContainer navigationContainer)
    {
        this.gameModel = gameModel;
        this.difficultyAdjustment = difficultyAdjustment;
        gameTypeFlowHelper = gameModel.TypeFlowHelper;
        saga = new DebugViewEditDdaSagaInputController("Saga Map DDA", gameModel, records, chapterLevelManager, sagaJournal, navigationContainer);
        dailyChallenge = new DebugViewEditDdaDailyChallengeInputController("DC DDA", dailyChallengeModel, dailyChallengeJournal, navigationContainer);
    }

    public DebugViewTabOrder TabOrder => DebugViewTabOrder.EditDda;

    public bool IsOnlyDebugMode => true;

    public string TabName => "Edit DDA";

    public bool ShouldShow => ShouldShowEditDda();

    public DebugViewEditDdaSagaInputController Saga => saga;

    public DebugViewEditDdaDailyChallengeInputController DailyChallenge => dailyChallenge;

    public bool ShouldShowEditDda()
    {
        // A missing flow passes this check; only the random saga flow hides the tab whatever the
        // game type.
        if (gameTypeFlowHelper?.GameTypeFlow == GameTypeFlow.SagaRandom)
            return false;
        // A daily challenge needs its requirements fulfilled, while other game types, or none,
        // pass. With a type that has no editor the tab can therefore show while GetView returns no
        // rows.
        return gameModel.TypeHelper?.GameType != GameType.DailyChallenge || difficultyAdjustment.AreRequirementsForDcDdaFulfilled();
    }

    /// <summary>
    /// Building the view is not a plain read: the chosen controller takes its level from the game
    /// state again and reloads the counters, so a level picked earlier is lost.
    /// </summary>
    public List<IElementModel> GetView() => gameModel.TypeHelper?.GameType switch
    {
        GameType.SagaMap => saga.AddViewElements([]),
        GameType.DailyChallenge => dailyChallenge.AddViewElements([]),
        _ => [],
    };
}
