using Tiles.App.SceneLoading;
using Tiles.LiveOpsEvents.Rewards;

using Tiles.Progression.MapRewards;

namespace Tiles.Startup.Composition;

/// <summary>Where a scene's reward animations start: the map's node backpacks in the meta scene, the screen's edge in the game scene; an event's chest from its bar in both.</summary>
public sealed class AnimationParamsInstaller(string sceneName) : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<RewardsAnimationParamsProviderHandler, IInitializable, IDisposable>().To<RewardsAnimationParamsProviderHandler>().AsSingle();
        if (sceneName == SceneNames.MetaScene)
            c.Bind<IRewardsAnimationParamsProvider>().To<MapRewardsAnimationParamsProvider>().AsSingle();
        else if (sceneName == SceneNames.GameScene)
            c.Bind<IRewardsAnimationParamsProvider>().To<GameRewardsAnimationParamsProvider>().AsSingle();
        // An event's chest flies from the event's bar in whichever scene shows it.
        c.Bind<ILiveOpsEventRewardsAnimationParamsProvider>().To<LiveOpsEventRewardsAnimationParamsProvider>().AsSingle();
        c.Bind<IInitializable, IDisposable>().To<LiveOpsEventRewardsAnimationParamsProviderHandler>().AsSingle();
    }
}
