using Quorvex.Popups;
using Tiles.Analytics;

namespace Tiles.Popups;

/// <summary>The game's popup passes: at the first map or daily screen after launch, and before each level (a game start counted first).</summary>
public class PopupManagerHelper(PopupManager popupManager)
{
    public const string AppStartSource = "App_Start";
    public const string GameScreenSource = TileGameAnalytics.GameScreen;

    public PopupManager PopupManager => popupManager;

    public virtual async Task ShowPopups(string sourceScreen, bool incrementGameStartCount)
    {
        if (incrementGameStartCount)
            popupManager.IncrementGameStartCount();
        await popupManager.ShowPopups(sourceScreen);
    }
}
