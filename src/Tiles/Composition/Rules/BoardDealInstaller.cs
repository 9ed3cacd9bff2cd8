using Tiles.Core.Connected;
using Tiles.Core.Deal;
using Tiles.Core.Geometry;
using Tiles.Core.Golden;
using Tiles.Core.MagicMatch;

namespace Tiles.Composition.Rules;

/// <summary>A scene's deal: tile sizes, the board's random stream, the generator and the special cells it places.</summary>
public sealed class BoardDealInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<TileSizeCalculator>().To<TileSizeCalculator>().AsSingle();
        c.Bind<IRandomNumberProvider, BoardRandom>().To<BoardRandom>().AsSingle();
        c.Bind<IBoardGenerator>().To<BoardGeneratorRandom>().AsSingle();
        c.Bind<IBoardCellModifier>().To<ConnectedTileBoardModifier>().AsSingle();
        c.Bind<MagicMatchTilesBoardModifier>().To<MagicMatchTilesBoardModifier>().AsSingle();
        c.Bind<GoldenTileBoardModifier>().To<GoldenTileBoardModifier>().AsSingle();
    }
}
