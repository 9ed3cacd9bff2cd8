using Tiles.UI.Navigation;

namespace Tiles.Startup.Composition;

/// <summary>
/// A content scene's camera, canvas and screen stack. The meta scene's camera and the canvas it fits to are the
/// map's, which the map's own installer binds, so the meta scene passes neither.
/// </summary>
public sealed class CommonSceneObjectsInstaller(Camera? mainCamera, RectTransform? canvasTransform, TileGameNavigation tileGameNavigation) : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (mainCamera is not null)
            c.BindInstance(mainCamera);
        if (canvasTransform is not null)
            c.BindInstance(canvasTransform);
        c.QueueForInject(tileGameNavigation);
        c.Bind<Quorvex.UI.Navigation.INavigation>().FromInstance(tileGameNavigation);
    }
}
