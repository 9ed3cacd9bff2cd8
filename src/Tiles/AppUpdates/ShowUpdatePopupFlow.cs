using Tiles.UI.Navigation;

namespace Tiles.AppUpdates;

/// <summary>Offers the update: a forced one every time the overlay steps run, a soft one once a run.</summary>
public sealed class ShowUpdatePopupFlow(AppUpdatesFlow appUpdatesFlow, NavigationContainer navigationContainer) : IOverlayFlow
{
    private bool popupClosedThisRun;

    public int Order => 0;

    public bool ShouldShowUpdatePopup() =>
        !appUpdatesFlow.DidUpdate && (appUpdatesFlow.IsForceUpdate || (appUpdatesFlow.IsSoftUpdate && !popupClosedThisRun));

    public async Task DisplayFlow()
    {
        if (!ShouldShowUpdatePopup() || navigationContainer.SceneNavigation is not { } navigation)
            return;
        var popup = navigation.Push<UpdatePopup>(true);
        await popup.CloseTask;
        popupClosedThisRun = true;
    }
}
