/*
 * Registers the objects that make up a scene's game-end flow in the scene's container. The steps,
 * the flow and the skip switch work through shared state and events, so they are bound as single
 * instances: the flow must set and listen to the same steps that others reach.
 */
using Tiles.GameEnd.Background;
using Tiles.GameEnd.Flow;
using Tiles.GameEnd.LevelResult;
using Tiles.GameEnd.LiveOps;
using Tiles.GameEnd.V3WinFlow;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Templates.FlyingIcon;

namespace Tiles.GameEnd;

/// <summary>
/// A scene's game-end flow: the result steps, the event steps, then the chapter rewards, the flow itself, its skip
/// switch and the provider the finish flow calls. Run it before the game-type bundles, which reach the provider.
/// </summary>
public sealed class GameEndFlowInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<LevelResultPresenterServices>().To<LevelResultPresenterServices>().AsSingle();
        // One binding under two contracts, so closing through the revive side's interface acts on
        // the same background that the flow shows.
        c.Bind<BackgroundGameEndFlowPresenter, Aids.Revive.IGameEndScreenClose>().To<BackgroundGameEndFlowPresenter>().AsSingle();
        c.Bind<LevelResultGameEndFlowLosePresenter>().To<LevelResultGameEndFlowLosePresenter>().AsSingle();
        // The plain base pushes no screen of its own and is a separate instance from the lose and
        // win steps, so its intent and result are not theirs.
        c.Bind<BaseLevelResultGameEndFlowPresenter>().To<BaseLevelResultGameEndFlowPresenter>().AsSingle();
        c.Bind<LevelResultGameEndFlowWinPresenter>().To<LevelResultGameEndFlowWinPresenter>().AsSingle();
        c.Bind<LevelResultGameEndFlowWinWithButtonsPresenter>().To<LevelResultGameEndFlowWinWithButtonsPresenter>().AsSingle();
        c.Bind<GameEndV3WinFlowPresenter>().To<GameEndV3WinFlowPresenter>().AsSingle();
        // The same class serves two events; the event type key passed as an argument tells this
        // binding from the next.
        c.Bind<ILiveOpsEventGameEndFlowPresenter>().To<LiveOpsGameEndFlowPresenter>().AsSingle().WithArguments(LiveOpsEventTypes.GoldenTileEventTypeKey);
        c.Bind<ILiveOpsEventGameEndFlowPresenter>().To<LiveOpsGameEndFlowPresenter>().AsSingle().WithArguments(LiveOpsEventTypes.LevelExpressEventTypeKey);
        c.Bind<ILiveOpsEventGameEndFlowPresenter>().To<WinStreak.WinStreakGameEndFlowPresenter>().AsSingle();
        // The second contract lets the race's screens reach the very step that runs in the flow.
        c.Bind<ILiveOpsEventGameEndFlowPresenter, LiveOpsEvents.Kinds.Race.Screens.IRaceGameEndSkip>().To<RaceStep.RaceGameEndFlowPresenter>().AsSingle();
        c.Bind<LiveOpsEvents.Kinds.Race.Screens.IRaceChestRewardScreens>().To<RaceStep.RaceChestRewardScreens>().AsSingle();
        c.Bind<ILiveOpsEventGameEndFlowPresenter>().To<LeaderboardGameEndFlowPresenter>().AsSingle();
        c.Bind<LiveOpsCompositeGameEndFlowPresenter>().To<LiveOpsCompositeGameEndFlowPresenter>().AsSingle();
        c.Bind<ChapterRewardGameEndFlowPresenter>().To<ChapterRewardGameEndFlowPresenter>().AsSingle();
        c.Bind<GameEndFlow>().To<GameEndFlow>().AsSingle();
        // Has to be shared: the flow restarts it and the steps read it, so with separate instances
        // a press would go unnoticed.
        c.Bind<GameEndFlowSkip>().To<GameEndFlowSkip>().AsSingle();
        c.Bind<SingleRewardLabelHelper>().To<SingleRewardLabelHelper>().AsSingle();
        c.Bind<ResultScreenProvider>().To<ResultScreenProvider>().AsSingle();
        c.Install(new LiveOpsEventFlyingIconProviderInstaller());
        c.Bind<LiveOpsEventFlyingIconFactory>().To<LiveOpsEventFlyingIconFactory>().AsSingle();
    }
}
