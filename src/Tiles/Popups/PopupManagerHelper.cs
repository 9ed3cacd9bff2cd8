using Quorvex.Popups;

namespace Tiles.Popups;

/// <summary>The game's popup passes: at the first map or daily screen after launch, and before each level (a game start counted first).</summary>
public class PopupManagerHelper(PopupManager popupManager)
{
    public const string AppStartSource = "App_Start";
    public const string GameScreenSource = "Game_Screen";

    public PopupManager PopupManager => popupManager;

    public virtual async Task ShowPopups(string sourceScreen, bool incrementGameStartCount)
    {
        if (incrementGameStartCount)
            popupManager.IncrementGameStartCount();
        await popupManager.ShowPopups(sourceScreen);
    }
}
