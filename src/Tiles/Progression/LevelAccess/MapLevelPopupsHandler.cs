using Quorvex.UI.Navigation;
using Tiles.Analytics;
using Tiles.App.SceneLoading;
using Tiles.Chapters;
using Tiles.Progression.LevelSupply;

namespace Tiles.Progression.LevelAccess;

/// <summary>What the player sees when a level cannot be played; a missing level also restarts the download.</summary>
public sealed class MapLevelPopupsHandler(INavigation navigation, TileGameChapterLevelManagerHelper chapterLevelManagerHelper, TileGameAnalytics tileGameAnalytics)
{
    public const string LevelsDownloadingScreenName = "New_Levels_Downloading";

    public event Action? RandomFlowActivated;

    public void HandleErrors(MapLevelProviderError errors)
    {
        switch (errors)
        {
            case MapLevelProviderError.LevelDoesntExist:
                ShowNoNewLevelsPopup().Forget("The no-new-levels popup failed");
                chapterLevelManagerHelper.Update().Forget("The level-pack update failed");
                break;
            case MapLevelProviderError.InvalidLevel:
                navigation.Push<IncompatibleLevelScreen>(true);
                break;
        }
    }

    public Task ShowNoNewLevelsPopup() =>
        chapterLevelManagerHelper.AllLevelsPassed ? ShowAllLevelsCompletedCongratsPopup() : ShowLevelDownloadingPopup();

    public async Task ShowLevelDownloadingPopup()
    {
        tileGameAnalytics.LogScreenShown(LevelsDownloadingScreenName);
        await navigation.Push<LevelDownloadingScreen>(true).CloseTask;
    }

    public async Task ShowAllLevelsCompletedCongratsPopup()
    {
        if (await navigation.Push<SagaMapCompleteScreen>(true).CloseTask)
            RandomFlowActivated?.Invoke();
    }
}
