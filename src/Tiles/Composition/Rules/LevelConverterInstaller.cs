using Tiles.Core.CustomData;
using Tiles.Core.Encodings;
using Tiles.Core.Format;

namespace Tiles.Composition.Rules;

/// <summary>A scene's level formats: the converter of a stored level, its layers' two encodings and the custom data.</summary>
public sealed class LevelConverterInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Install(new LevelFactoriesInstaller());
        c.Bind<LevelCustomDataConverterStacks>().To<LevelCustomDataConverterStacks>().AsSingle();
        c.Bind<LevelConverter>().To<LevelConverter>().AsSingle();
        c.Bind<LayerConverter>().To<LayerConverter>().AsSingle();
        c.Bind<CellsConverterRle2>().To<CellsConverterRle2>().AsSingle();
        c.Bind<CellsConverterRle1>().To<CellsConverterRle1>().AsSingle();
        c.Bind<RleConverter>().To<RleConverter>().AsSingle();
        c.Bind<CellsConverterUtils>().To<CellsConverterUtils>().AsSingle();
    }
}
