/*
 * Registers a scene's tab models under the one contract IDebugViewModel, with an extra one in
 * front when gameScene is true. The sample popups and the boosters subview are bound beside them
 * under types of their own.
 */
using Tiles.Debug.GameFlow;
using Tiles.Debug.Menu;
using Tiles.Debug.Tabs;

namespace Tiles.Debug;

/// <summary>A scene's tabs of the debug menu, in the menu's order; the game scene's begins with the difficulty tab.</summary>
public sealed class DebugViewModelsInstaller(bool gameScene) : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (gameScene)
            c.Bind<IDebugViewModel>().To<Difficulty.DebugViewDdaModel>().AsSingle();
        c.Bind<Popups.LiveOpsSamplePopups>().To<Popups.LiveOpsSamplePopups>().AsSingle();
        c.Bind<IDebugViewModel>().To<Popups.DebugViewPopupsModel>().AsSingle();
        c.Bind<IDebugViewModel>().To<DebugViewGeneralModel>().AsSingle();
        c.Bind<IDebugViewModel>().To<DebugViewLevelModel>().AsSingle();
        c.Bind<IDebugViewModel>().To<DebugViewAdModel>().AsSingle();
        c.Bind<IDebugViewModel>().To<DebugViewGameFlowModel>().AsSingle();
        // Bound as a subview and only into the game flow tab, so it does not count as a tab
        // itself.
        c.Bind<IDebugSubviewModel>().To<DebugSubviewBoostersModel>().AsSingle().OnlyInto<DebugViewGameFlowModel>();
    }
}
