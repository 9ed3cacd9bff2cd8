using Quorvex.UI.DebugElements;
using Quorvex.UI.Navigation;
using Tiles.Debug.Tabs;
using Tiles.UI.Navigation;

namespace Tiles.Debug.Difficulty;

/// <summary>
/// What the two usage editors share: the section's title, the six counter fields, and clearing one level's record or
/// the whole journal behind a confirmation.
/// </summary>
public abstract class DebugViewEditDdaInputController
{
    private readonly NavigationContainer navigationContainer;

    protected DebugViewEditDdaInputController(string sectionName, NavigationContainer navigationContainer)
    {
        SectionName = sectionName;
        this.navigationContainer = navigationContainer;
        UsageFields = new UsageFields(OnUsageEdited);
    }

    protected string SectionName { get; }

    protected UsageFields UsageFields { get; }

    public void OnUsageEdited(string? text)
    {
        if (UsageFields.IsUsage(text))
            SetLevelUsageData();
    }

    public void ClearThisLevel()
    {
        UsageFields.Zero();
        SetLevelUsageData();
    }

    public async Task ClearAllLevels()
    {
        if (navigationContainer.SceneNavigation is not { } navigation)
            return;
        var intent = new SimplePopupIntent
        {
            Title = "Erase all data?",
            Message = "This action will erase all levels usage data to 0.",
            NoButtonText = "Cancel",
            HasNoButton = true,
            YesButtonAction = () =>
            {
                ClearJournal();
                ClearThisLevel();
            },
        };
        await navigation.ShowPopup<Quorvex.UI.Screens.SimplePopup>(intent, false);
    }

    /// <summary>The rows that end each editor: the counters and the two clear buttons.</summary>
    protected void AddUsageRows(List<IElementModel> list)
    {
        list.AddRange(UsageFields.All);
        list.Add(Rows.Button("Clear this level", ClearThisLevel));
        list.Add(Rows.Button("Clear all levels", () => _ = ClearAllLevels()));
    }

    protected abstract void ClearJournal();

    /// <summary>Stores the six fields as the record the editor's fields name.</summary>
    protected abstract void SetLevelUsageData();
}
