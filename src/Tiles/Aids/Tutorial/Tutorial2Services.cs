/*
 * Gathers the tutorial's dependencies in one injected object, so Tutorial2's constructor needs
 * only this and its order. It holds references and does no work.
 */
using Quorvex.UI.Navigation;
using Tiles.Analytics;
using Tiles.App.SceneLoading;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.InputBlocks;
using Tiles.Sound;

namespace Tiles.Aids.Tutorial;

/// <summary>What the first-game tutorial is built with.</summary>
public sealed class Tutorial2Services(INavigation navigation, IGameProcess gameProcess, GameModel gameModel, TutorialHelper tutorialHelper,
    TutorialBoardConfigurator configurator, Blocks blocks, GameEvents gameEvents, ISceneLoader sceneLoader, AppEvents appEvents, TileGameAnalytics analytics,
    IInstantiator instantiator, [Inject(Optional = true)] ISoundEffectsRepository? sounds = null)
{
    public INavigation Navigation { get; } = navigation;

    public IGameProcess GameProcess { get; } = gameProcess;

    /// <summary>
    /// Tutorial2 reads the tutorial source from the model passed to its event, but clears
    /// IsTutorialActive on this one.
    /// </summary>
    public GameModel GameModel { get; } = gameModel;

    public TutorialHelper TutorialHelper { get; } = tutorialHelper;

    public TutorialBoardConfigurator Configurator { get; } = configurator;

    public Blocks Blocks { get; } = blocks;

    public GameEvents GameEvents { get; } = gameEvents;

    public ISceneLoader SceneLoader { get; } = sceneLoader;

    public AppEvents AppEvents { get; } = appEvents;

    public TileGameAnalytics Analytics { get; } = analytics;

    public IInstantiator Instantiator { get; } = instantiator;

    /// <summary>
    /// Optional: null when no repository is registered, and ShowTutorial then starts without
    /// waiting for a sound container.
    /// </summary>
    public ISoundEffectsRepository? Sounds { get; } = sounds;
}
