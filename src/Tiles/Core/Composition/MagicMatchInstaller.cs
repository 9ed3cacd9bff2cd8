using Engine.Injection;
using Tiles.Core.Deal;
using Tiles.Core.Game;
using Tiles.Core.MagicMatch;

namespace Tiles.Core.Composition;

/// <summary>
/// Magic-match tiles and the shuffle power-up's shuffler of a game scene. They read the player's records, so they
/// live only in scenes under the app's container.
/// </summary>
public sealed class MagicMatchInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<MagicMatchTilesGenerator>().To<MagicMatchTilesGenerator>().AsSingle();
        c.Bind<MagicMatchTilesBoardModifier>().FromMethod(_ => new MagicMatchTilesBoardModifier()).AsSingle();
        c.Bind<MagicMatchTilesApplier>().To<MagicMatchTilesApplier>().AsSingle();
        // No golden-tiles shuffler exists yet; the board shuffler serves every level.
        c.Bind<IShuffler>().FromMethod<IShuffler>(x => new ShufflersContainer(null, x.Resolve<BoardShuffler>(), x.Resolve<IGameModel>(), x.Resolve<MagicMatchTilesApplier>())).AsSingle();
    }
}
