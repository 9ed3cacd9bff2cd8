/*
 * Edits the stored usage counters of daily-challenge segments from the debug menu. AddViewElements
 * has to run first, since it fills the scrapbook list that the selection indexes, and it also lays
 * out the rows. Typing or stepping to another scrapbook or level moves the selection and loads its
 * record into the counter fields. Edits and clears arrive from the base class through
 * SetLevelUsageData, which takes its target from the text fields and not from the selection, so a
 * change to one must be carried to the other.
 */
using Quorvex.UI.DebugElements;
using Tiles.DailyChallenges;
using Tiles.Debug.Menu;
using Tiles.Debug.Tabs;
using Tiles.Progression.Usage;
using Tiles.UI.Navigation;
using Label = Quorvex.UI.DebugElements.Label;

namespace Tiles.Debug.Difficulty;

/// <summary>The daily challenges' usage records, per scrapbook and segment: pick them, read and overwrite the counters, or wipe them all.</summary>
public sealed class DebugViewEditDdaDailyChallengeInputController : DebugViewEditDdaInputController
{
    private readonly Lazy<IDailyChallengeModel> dailyChallengeModel;
    private readonly LevelUsageJournalDailyChallenge journal;
    /// <summary>
    /// The level picked in each scrapbook, by scrapbook id, so that leaving a scrapbook and coming
    /// back finds the same level. AddViewElements resets it for the listed scrapbooks.
    /// </summary>
    private readonly Dictionary<int, int> currentLevelNumberByScrapBook = [];
    private readonly InputField scrapBookField;
    private readonly InputField levelField;
    private List<int> scrapBooks = [];
    /// <summary>
    /// A position in scrapBooks, not an id. It becomes -1 when a typed id is not in the list, which
    /// CurrentScrapBookId reports as null.
    /// </summary>
    private int currentScrapBookIndex;

    public DebugViewEditDdaDailyChallengeInputController(string sectionName, Lazy<IDailyChallengeModel> dailyChallengeModel,
        LevelUsageJournalDailyChallenge journal, NavigationContainer navigationContainer)
        : base(sectionName, navigationContainer)
    {
        this.dailyChallengeModel = dailyChallengeModel;
        this.journal = journal;
        scrapBookField = Rows.Number("ScrapBook #", 0, OnChangeScrapBook);
        levelField = Rows.Number("Level #", 1, OnChangeLevel);
    }

    /// <summary>The selected scrapbook, or none while the selection is not one of the list.</summary>
    public int? CurrentScrapBookId => currentScrapBookIndex >= 0 && currentScrapBookIndex < scrapBooks.Count ? scrapBooks[currentScrapBookIndex] : null;

    /// <summary>
    /// Without a selected scrapbook this reads as 1 and a write is dropped.
    /// </summary>
    public int CurrentLevelNumber
    {
        get => CurrentScrapBookId is { } id ? currentLevelNumberByScrapBook.GetValueOrDefault(id, 1) : 1;
        set
        {
            if (CurrentScrapBookId is { } id)
                currentLevelNumberByScrapBook[id] = value;
        }
    }

    public List<IElementModel> AddViewElements(List<IElementModel> list)
    {
        var model = dailyChallengeModel.Value;
        scrapBooks = [.. model.GetPastAndCurrentScrapbookIds()];
        // Segment indexes start at 0 and level numbers at 1, so index 4 is shown as level 5; a
        // scrapbook the model does not return starts at level 1.
        foreach (var id in scrapBooks)
            currentLevelNumberByScrapBook[id] = (model.GetScrapbook(id)?.CurrentSegmentIndex ?? 0) + 1;
        var shown = model.CurrentScrapbook?.Id ?? 0;
        if (shown > 0 && scrapBooks.IndexOf(shown) is var index and >= 0)
            currentScrapBookIndex = index;
        scrapBookField.Text = UsageFields.Text(shown);
        levelField.Text = UsageFields.Text(CurrentLevelNumber);
        Load();
        list.Add(Rows.Label(Label.Literal(SectionName)));
        list.Add(scrapBookField);
        list.Add(Rows.Button("Next scrapbook", () => StepScrapBook(1)));
        list.Add(Rows.Button("Previous scrapbook", () => StepScrapBook(-1)));
        list.Add(levelField);
        list.Add(Rows.Button("Next level", () => StepLevel(1)));
        list.Add(Rows.Button("Previous level", () => StepLevel(-1)));
        AddUsageRows(list);
        return list;
    }

    public void OnChangeScrapBook(string? text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) && id >= 0)
        {
            currentScrapBookIndex = scrapBooks.IndexOf(id);
            if (CurrentScrapBookId is null)
                return;
            // The level field follows the scrapbook, so a save never pairs this scrapbook with another one's level.
            levelField.Text = UsageFields.Text(CurrentLevelNumber);
            Load();
            return;
        }
        // Text that is no number, or a negative one, falls back to the first scrapbook, and the
        // fields are rewritten to match.
        currentScrapBookIndex = 0;
        scrapBookField.Text = scrapBooks.Count > 0 ? UsageFields.Text(scrapBooks[0]) : "0";
        levelField.Text = UsageFields.Text(CurrentLevelNumber);
        Load();
    }

    public void OnChangeLevel(string? text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level) && level > 0)
        {
            CurrentLevelNumber = level;
            Load();
            return;
        }
        CurrentLevelNumber = 1;
        levelField.Text = "1";
    }

    protected override void ClearJournal() => journal.ClearJournal();

    private void StepScrapBook(int offset)
    {
        // Must come before the clamp, which throws when its upper bound, here -1 for an empty
        // list, lies below 0. The clamp makes the buttons stop at both ends: at index 2 of three
        // scrapbooks, Next stays at 2.
        if (scrapBooks.Count == 0)
            return;
        currentScrapBookIndex = Math.Clamp(currentScrapBookIndex + offset, 0, scrapBooks.Count - 1);
        scrapBookField.Text = UsageFields.Text(scrapBooks[currentScrapBookIndex]);
        OnChangeScrapBook(scrapBookField.Text);
    }

    private void StepLevel(int offset)
    {
        // This can reach 0 for a moment; OnChangeLevel below rejects that and restores 1, so
        // Previous stays on level 1. There is no upper limit here.
        CurrentLevelNumber += offset;
        levelField.Text = UsageFields.Text(CurrentLevelNumber);
        OnChangeLevel(levelField.Text);
    }

    private void Load()
    {
        if (CurrentScrapBookId is not { } id)
            return;
        if (journal.GetLevelUsageData(id, CurrentLevelNumber, true) is { } usage)
            UsageFields.Show(usage);
        else
            Log.Error("Failed to set usage levelUsageData is null");
    }

    /// <summary>Stores the six fields under the scrapbook and level the fields show.</summary>
    protected override void SetLevelUsageData()
    {
        if (!DebugInputProcessingHelper.TryParse(scrapBookField.Text, out var scrapBookId) || !DebugInputProcessingHelper.TryParse(levelField.Text, out var level))
            return;
        if (journal.GetLevelUsageData(scrapBookId, level, true) is not { } usage)
        {
            Log.Error("Failed to set usage levelUsageData is null");
            return;
        }
        // A trial on a scratch record: if one of the six fields does not parse, the method ends
        // before the journal's record is touched or stored.
        if (!UsageFields.TryWriteInto(new LevelUsageData()))
            return;
        UsageFields.TryWriteInto(usage);
        journal.SetLevelUsageData(scrapBookId, level, usage);
    }
}
