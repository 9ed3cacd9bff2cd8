/*
 * Gives out the pending map rewards as one step of the game end. The flow calls Set before each
 * run, asks ShouldBeShown at the step's turn and awaits Show, which holds up the next step until
 * the rewards' own task completes.
 */
using Tiles.Core.Game;

namespace Tiles.GameEnd.Flow;

/// <summary>After a win, shows and gives the saga rewards that are due (chests of chapters and levels).</summary>
public sealed class ChapterRewardGameEndFlowPresenter(IGameModel gameModel, IMapLevelRewards rewards, GameEndFlowSkip gameEndFlowSkip)
    : BaseGameEndFlowPresenter, IGameEndFlowPresenterSet<ChapterRewardGameEndFlowPresenterIntent>
{
    public const string SourceScreen = "Game_End";

    /// <summary>
    /// Reused by each Show and returned without a copy, so a caller must read it before the step
    /// shows again.
    /// </summary>
    private readonly GameEndFlowPresenterShowResult result = new();
    private ChapterRewardGameEndFlowPresenterIntent? presenterIntent;

    private bool HasRewardsToShow => rewards.HasPendingRewards;

    public void Set(ChapterRewardGameEndFlowPresenterIntent intent)
    {
        presenterIntent = intent;
        Validate();
    }

    public override void Validate()
    {
        if (presenterIntent is null)
            Log.Error("[ChapterRewardGameEndFlowPresenter] presenterIntent is not set");
    }

    /// <summary>
    /// An intent that was not set compares unequal to Victory, so the step is passed over instead
    /// of throwing.
    /// </summary>
    public override bool ShouldBeShown() => presenterIntent?.GameCompletionResult == GameCompletionResult.Victory && HasRewardsToShow;

    public override async Task<GameEndFlowPresenterShowResult> Show()
    {
        result.Reset();
        var skip = gameEndFlowSkip.IsSkipPressed;
        if (HasRewardsToShow)
            await rewards.ShowAndGiveRewards(gameModel.LevelNumber, SourceScreen, skip);
        return result;
    }
}
