/*
 * Picks its waiting message by whether every level is passed, and closes once the chapters config
 * loads. The label must be set before Inject runs, because the text is chosen there. The event
 * subscription lasts from Inject until the screen closes or is destroyed.
 */
using Quorvex.UI.Screens;
using Tiles.Chapters;
using Tiles.UI.Kit;

namespace Tiles.Progression.LevelSupply;

/// <summary>New levels are on their way; the screen closes itself as soon as the chapter set has loaded.</summary>
public sealed class LevelDownloadingScreen : UIScreen<EmptyIntent>
{
    public const string FinalLevelTerm = "LevelDownloadFinalLevel";
    public const string IncompleteTerm = "LevelDownloadIncompleteText";

    private ITileGameChapterLevelManager? chapterLevelManager;
    private bool closing;

    public Label? MessageTextLoc { get; set; }

    [Inject]
    public void Inject(ITileGameChapterLevelManager chapterLevelManager, TileGameChapterLevelManagerHelper chapterLevelManagerHelper)
    {
        this.chapterLevelManager = chapterLevelManager;
        chapterLevelManager.ChaptersConfigLoaded += OnChaptersConfigLoaded;
        if (MessageTextLoc is not null)
            ScreenText.Term(MessageTextLoc, chapterLevelManagerHelper.AllLevelsPassed ? FinalLevelTerm : IncompleteTerm);
    }

    public override void Close()
    {
        // The button and the config event can both ask to close; only the first request goes
        // through.
        if (closing)
            return;
        closing = true;
        Unsubscribe();
        base.Close();
    }

    protected override void OnDestroy()
    {
        // Covers destruction without a Close; removing an already removed handler does nothing.
        Unsubscribe();
        base.OnDestroy();
    }

    private void OnChaptersConfigLoaded() => Close();

    private void Unsubscribe()
    {
        if (chapterLevelManager is not null)
            chapterLevelManager.ChaptersConfigLoaded -= OnChaptersConfigLoaded;
    }
}
