using Tiles.Core.Items;

namespace Tiles.Economy.Items;

/// <summary>The one app-wide inventory; making the converter at start loads the inventory first, then migrates.</summary>
public sealed class TilesInventoryInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<IInventory>().To<Inventory>().AsSingle().WithArguments(InventoryKeys.MainInventoryKey);
        c.Bind<IInventoryStorage>().To<PlayerPrefsInventoryStorage>().AsSingle();
        c.Bind<IInventoryVersioner>().To<InventoryVersioner>().AsSingle();
        c.Bind<TilesInventoryConverter>().To<TilesInventoryConverter>().AsSingle().NonLazy();
    }
}
