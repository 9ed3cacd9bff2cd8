using Tiles.Core.CustomData;
using Tiles.Core.Encodings;
using Tiles.Core.Hand;
using Tiles.Core.Levels;

namespace Tiles.Composition.Rules;

/// <summary>The level types a scene knows (only "classic") and the converters of a level's custom data.</summary>
public sealed class LevelTypesInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<LevelTypeConfig>().FromMethod(_ => LevelTypeConfig.CreateClassic()).AsSingle();
        Container.Bind<LevelCustomDataCellModifiersConverter, ILevelCustomDataConverter>()
            .FromMethod(c => new LevelCustomDataCellModifiersConverter(c.Resolve<LevelCustomDataCellModifiers.Factory>().Create, c.Resolve<CellsConverterUtils>())).AsSingle();
        Container.Bind<LevelPlaceholderConverter>().To<LevelPlaceholderConverter>().AsSingle();
    }
}
