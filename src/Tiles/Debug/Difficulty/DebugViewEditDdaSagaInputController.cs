/*
 * Edits the stored usage counters of saga levels from the debug menu. AddViewElements picks a
 * starting level, loads its record and lays out the rows; typing or stepping to another level
 * loads that one. Counter edits and clears come from the base class through SetLevelUsageData,
 * which goes by the text of the level field, so that text must follow currentLevelNumber.
 */
using Quorvex.UI.DebugElements;
using Tiles.Chapters;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Records;
using Tiles.Debug.Menu;
using Tiles.Debug.Tabs;
using Tiles.Progression.Usage;
using Tiles.UI.Navigation;
using Label = Quorvex.UI.DebugElements.Label;

namespace Tiles.Debug.Difficulty;

/// <summary>The saga levels' usage records: pick a level, read and overwrite its six counters, or wipe them all.</summary>
public sealed class DebugViewEditDdaSagaInputController : DebugViewEditDdaInputController
{
    private readonly IGameModel gameModel;
    private readonly IRecords records;
    private readonly ITileGameChapterLevelManager chapterLevelManager;
    private readonly LevelUsageJournal journal;
    private readonly InputField levelField;
    /// <summary>
    /// Stays 0 until AddViewElements or a level change sets it; from then on it is at least 1.
    /// </summary>
    private int currentLevelNumber;

    public DebugViewEditDdaSagaInputController(string sectionName, IGameModel gameModel, IRecords records, ITileGameChapterLevelManager chapterLevelManager,
        LevelUsageJournal journal, NavigationContainer navigationContainer)
        : base(sectionName, navigationContainer)
    {
        this.gameModel = gameModel;
        this.records = records;
        this.chapterLevelManager = chapterLevelManager;
        this.journal = journal;
        levelField = Rows.Number("Level #", 1, OnChangeUsageInfoLevel);
    }

    public int CurrentLevelNumber => currentLevelNumber;

    public List<IElementModel> AddViewElements(List<IElementModel> list)
    {
        // The level in play comes first. With a LevelNumber of 0 on the saga map and 12 as the
        // highest level won, the editor opens on 12.
        currentLevelNumber = gameModel.LevelNumber >= 1 ? gameModel.LevelNumber
            : gameModel.TypeHelper?.GameType == GameType.SagaMap ? records.MaxLevelNumberWon : 0;
        // Lifts the 0 of a player without wins, or of another game type, to the first level.
        currentLevelNumber = Math.Max(1, currentLevelNumber);
        Load();
        levelField.Text = UsageFields.Text(currentLevelNumber);
        list.Add(Rows.Label(Label.Literal(SectionName)));
        list.Add(levelField);
        list.Add(Rows.Button("Next", () => Step(1)));
        list.Add(Rows.Button("Previous", () => Step(-1)));
        AddUsageRows(list);
        return list;
    }

    public void OnChangeUsageInfoLevel(string? text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level) && level > 0 && chapterLevelManager.DoesLevelExist(level))
        {
            currentLevelNumber = level;
            Load();
            return;
        }
        currentLevelNumber = 1;
        levelField.Text = "1";
    }

    protected override void ClearJournal() => journal.ClearJournal();

    private void Step(int offset)
    {
        var level = currentLevelNumber + offset;
        // A step to a level that does not exist is ignored, whereas typing one resets the editor
        // to level 1.
        if (!chapterLevelManager.DoesLevelExist(level))
            return;
        currentLevelNumber = level;
        levelField.Text = UsageFields.Text(level);
        OnChangeUsageInfoLevel(levelField.Text);
    }

    private void Load()
    {
        if (journal.GetLevelUsageData(currentLevelNumber, true) is { } usage)
            UsageFields.Show(usage);
    }

    /// <summary>Stores the six fields as the record of the level in the level field, never into another level's record.</summary>
    protected override void SetLevelUsageData()
    {
        if (!DebugInputProcessingHelper.TryParse(levelField.Text, out var level) || journal.GetLevelUsageData(level, true) is not { } usage)
            return;
        // Tests all six fields on a scratch record first, so the journal's own record is changed
        // and stored only when each of them parses.
        var edited = new LevelUsageData();
        if (!UsageFields.TryWriteInto(edited))
            return;
        UsageFields.TryWriteInto(usage);
        journal.SetLevelUsageData(level, usage);
    }
}
