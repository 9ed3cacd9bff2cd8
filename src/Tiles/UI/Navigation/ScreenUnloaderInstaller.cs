/*
 * Binds one composite unloader for general use and two concrete ones that only the composite
 * receives.
 */
namespace Tiles.UI.Navigation;

/// <summary>Every screen destruction asks the by-type unloader, then the by-id one.</summary>
public sealed class ScreenUnloaderInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        // The composite takes a list of IScreenUnloader and is one itself; NeverInto keeps it out
        // of its own list, which would otherwise make it depend on itself.
        c.Bind<IScreenUnloader>().To<ScreenUnloaderFromUnloaders>().AsSingle().NeverInto<ScreenUnloaderFromUnloaders>();
        c.Bind<IScreenUnloader, IInitializable>().To<ScreenUnloaderFromScreenTemplateAddressContainer>().AsSingle()
            .OnlyInto<ScreenUnloaderFromUnloaders>();
        c.Bind<IScreenUnloader>().To<ScreenUnloaderFromScreenTemplateByIdAddressContainer>().AsSingle()
            .OnlyInto<ScreenUnloaderFromUnloaders>();
    }
}
