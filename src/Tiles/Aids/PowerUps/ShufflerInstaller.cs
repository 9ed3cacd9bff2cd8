using Tiles.Core.Deal;
using Tiles.Core.Game;
using Tiles.Core.MagicMatch;
using Tiles.LiveOpsEvents.GoldenTiles;

namespace Tiles.Aids.PowerUps;

/// <summary>
/// The shuffle power-up's shufflers of a scene: the board shuffler, and the container over it that only the shuffle
/// power-up sees. It takes the scene's magic-match applier (bound with the board), which reads the player's records,
/// so it lives only in scenes under the app's container; the map counts the power-up but deals no board, so the
/// applier is looked up at the first shuffle.
/// </summary>
public sealed class ShufflerInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<IConfigurableShuffler, BoardShuffler>().To<BoardShuffler>().AsSingle();
        // A level with golden tiles shuffles with the golden shuffler, which exists only where games are played.
        c.Bind<IShuffler>().FromMethod<IShuffler>(x =>
            new ShufflersContainer(x.TryResolve<GoldenTilesShuffler>(), x.Resolve<BoardShuffler>(), x.Resolve<IGameModel>(),
                new Lazy<MagicMatchTilesApplier>(() => x.Resolve<MagicMatchTilesApplier>())))
            .AsSingle().OnlyInto<Aids.PowerUps.PowerUpShuffle>();
    }
}
