using Tiles.Core.Game;
using Tiles.Core.Tiles;

namespace Tiles.Composition.Rules;

/// <summary>A scene's game model and the counter of the player's moves, which the scene's container starts.</summary>
public sealed class TilesGameElementsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Install(new CommonGameElementsInstaller());
        Container.Bind<MovesCounter, IMovesCounter, IInitializable, IDisposable>().To<MovesCounter>().AsSingle();
    }
}
