using Tiles.Core.Deal;
using Tiles.Core.Rules;

namespace Tiles.Composition.Rules;

/// <summary>
/// The rules without a scene, for tools and tests that deal and play levels: the game model, the level formats, the
/// seeds, the deal and the board shuffler. The scenes bind the same pieces at their own steps. The container also
/// needs the app's game model, stopwatches, blocks, pause, the level timer, the difficulty adjustment and the rules' remote config.
/// </summary>
public sealed class GameRulesInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Install(new TilesGameElementsInstaller());
        c.Install(new LevelConverterInstaller());
        c.Bind<SeedProviderRandom>().To<SeedProviderRandom>().AsSingle();
        c.Bind<ISeedProvider>().To<Debug.Play.TileGameDebug>().AsSingle();
        c.Install(new BoardDealInstaller());
        c.Bind<IConfigurableShuffler, BoardShuffler>().To<BoardShuffler>().AsSingle();
        c.Bind<SimpleFactory>().To<SimpleFactory>().AsSingle();
    }
}
