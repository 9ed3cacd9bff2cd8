/*
 * Binds the last-interacted-event setter under its lifecycle contracts alone, created eagerly
 * because nothing can request it by class.
 */
using Tiles.LiveOpsEvents.Unlocking;

namespace Tiles.LiveOpsEvents.Composition;

/// <summary>The framework's game-scene services.</summary>
public sealed class LiveOpsGameSceneContextCommonInstaller : Installer
{
    public override void InstallBindings() =>
        Container.Bind<IInitializable, IDisposable>().To<LiveOpsLastInteractedEventSetter>().AsSingle().NonLazy();
}
