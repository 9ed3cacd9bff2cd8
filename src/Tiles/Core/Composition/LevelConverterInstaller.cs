/*
 * Registers LevelConverter as a single instance, built by MakeConverter on first resolve from
 * helpers bound beside it. GameRulesInstaller binds the same three types, so a container that
 * installs both has each of them bound twice.
 */
using Engine.Injection;
using Tiles.Core.CustomData;
using Tiles.Core.Encodings;
using Tiles.Core.Format;
using Tiles.Core.Hand;
using Tiles.Core.Levels;

namespace Tiles.Core.Composition;

/// <summary>A scene's level formats: the converter of a stored level, its layers' two encodings and the custom data.</summary>
public sealed class LevelConverterInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<LevelConverter>().FromMethod(MakeConverter).AsSingle();
        c.Bind<RleConverter>().To<RleConverter>().AsSingle();
        c.Bind<CellsConverterUtils>().To<CellsConverterUtils>().AsSingle();
    }

    private static LevelConverter MakeConverter(Container c)
    {
        // Resolved once and passed to both layer encodings and the stacks converter, so they share
        // the helpers.
        var utils = c.Resolve<CellsConverterUtils>();
        var rle = c.Resolve<RleConverter>();
        // The type configs and the last two converters must be bound by another installer.
        return new LevelConverter(() => new Level(), new LayerConverter(new CellsConverterRle1(utils), new CellsConverterRle2(utils)),
            c.ResolveAll<LevelTypeConfig>(), new LevelCustomDataConverterStacks(() => new LevelCustomDataStackTiles(rle), rle, utils),
            c.Resolve<LevelCustomDataCellModifiersConverter>(), c.Resolve<LevelPlaceholderConverter>());
    }
}
