/*
 * Binds one processor under its own type, its interface, the tick and the disposal, so they all
 * reach the same timer, and adds the presenter factory.
 */
using Tiles.Aids.Timer.View;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;

namespace Tiles.Aids.Timer;

/// <summary>The level timer of one scene; only daily challenges are timed.</summary>
public sealed class LevelTimerInstaller : Installer
{
    public static readonly IReadOnlyList<string> SupportedGameTypes = [GameType.DailyChallenge];

    public override void InstallBindings()
    {
        // Created at once because its constructor subscribes to the game events that make the
        // timer.
        Container.Bind<LevelTimerProcessor, ILevelTimerProcessor, ITickable, IDisposable>().To<LevelTimerProcessor>().AsSingle()
            .WithArguments(SupportedGameTypes).NonLazy();
        Container.Bind<LevelTimerPresenterFactory>().To<LevelTimerPresenterFactory>().AsSingle();
    }
}
