/*
 * Both routes out of the game scene load the same meta scene and differ only in the transition
 * direction carried by the activation context. Only the map route raises events, one on each side
 * of the load.
 */
using Tiles.App.SceneLoading;
using Tiles.UI.Navigation;

namespace Tiles.Process;

/// <summary>The game scene's ways out: back to the map, or to the daily challenges; the meta scene decides what to show.</summary>
public sealed class GameNavigationHelper(ISceneLoader sceneLoader, NavigationContainer navigationContainer, ILiveOpsEventIntroOverlays introOverlayPresenter,
    ILiveOpsEventProgressOverlays progressionOverlayPresenter, ILiveOpsEventResultOverlays resultOverlayPresenter)
    : BaseNavigationHelper(navigationContainer, introOverlayPresenter, progressionOverlayPresenter, resultOverlayPresenter), INavigationHelper
{
    public const string MetaScene = "MetaScene";

    public event Action? ShowingMapStarted;

    public event Action? MapShown;

    /// <summary>
    /// The first event fires before the load begins and MapShown only after the awaited load
    /// completes, so a load that throws leaves MapShown unraised.
    /// </summary>
    public async Task ShowMap(string screenSource, int levelNumber)
    {
        ShowingMapStarted?.Invoke();
        await sceneLoader.LoadScene(MetaScene, true, new SceneActivationContext { TransitionDirection = SceneTransitionDirection.GameToMeta });
        MapShown?.Invoke();
    }

    public Task ShowDailyChallengesScreen(int scrapbookId) =>
        sceneLoader.LoadScene(MetaScene, true, new SceneActivationContext { TransitionDirection = SceneTransitionDirection.GameToDailyChallenge });
}
