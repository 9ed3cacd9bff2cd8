/*
 * Opens the win screen that carries buttons and gives it the level and the count of levels left in
 * the chapter. Only the home event is subscribed here, because the screen calls its presenter
 * directly for the next level.
 */
using Tiles.GameEnd.Flow;

namespace Tiles.GameEnd.LevelResult;

/// <summary>The win screen with the next-level and home buttons; in auto-close mode it closes itself unless it ends a chapter.</summary>
public class LevelResultGameEndFlowWinWithButtonsPresenter(LevelResultPresenterServices services) : BaseLevelResultGameEndFlowPresenter(services)
{
    /// <summary>
    /// Without auto-close each victory qualifies; with it, a victory on the chapter's last level is
    /// passed over.
    /// </summary>
    public override bool ShouldBeShown() =>
        PresenterIntent is { IsVictory: true } intent
        && (!intent.ShouldAutoClose || !RemainingLevels.IsLastOfChapter(Services.ChapterLevelManager, LevelNumber));

    protected override BaseLevelResultGameEndFlowScreen? PushScreen(LevelResultGameEndIntent intent)
    {
        if (intent.SagaProgressData is { } saga)
        {
            var first = saga.LocalizationParams.Count > 0 ? saga.LocalizationParams[0] : LevelNumber.ToString(CultureInfo.InvariantCulture);
            // Keeps the level text first and puts the remaining count second: level "12" with 3
            // left gives ["12", "3"].
            saga.LocalizationParams = [first, RemainingLevels.OnChapter(Services.ChapterLevelManager, Services.Records, LevelNumber).ToString(CultureInfo.InvariantCulture)];
        }
        return Push<LevelResultGameEndFlowWinWithButtonsScreen>(intent);
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        if (GameEndFlowScreen is { } screen)
            screen.HomeButtonPressed += OnHomeButtonPressed;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        if (GameEndFlowScreen is { } screen)
            screen.HomeButtonPressed -= OnHomeButtonPressed;
    }
}
