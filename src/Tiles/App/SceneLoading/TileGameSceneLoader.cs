using Engine.Hosting;
using Quorvex.UI.Transitions;
using Tiles.Core.Events;
using Tiles.Core.InputBlocks;

namespace Tiles.App.SceneLoading;

/// <summary>
/// Switches the content scene: behind the photo cover, held until the new scene's first screen is drawn, or at
/// start-up without one. Navigation buttons are blocked for the whole switch. A failed step ends the load with its
/// error, and the cover and the block are released first so the app is not left frozen.
/// </summary>
public sealed class TileGameSceneLoader(
    ITransitionsPresenter transitionsPresenter,
    SceneContextLoader sceneLoader,
    SceneActivationContextContainer sceneActivationContextContainer,
    AppEvents appEvents,
    Blocks blocks,
    ISceneContentPreloader addressablePreloaderHelper,
    SceneLoaderState sceneLoaderState) : ISceneLoader
{
    public const string SceneChangeInProgress = "scene_change_in_progress";
    public const int WaitDelayMs = 100;

    private bool didRenderFirstScreen;
    private bool coverHeld;

    public event Action? SceneChanging;

    public bool IsDuringTransition
    {
        get => sceneLoaderState.IsDuringTransition;
        private set => sceneLoaderState.IsDuringTransition = value;
    }

    public string? ActiveScene
    {
        get => sceneLoaderState.ActiveScene;
        private set => sceneLoaderState.ActiveScene = value;
    }

    private CommonBlock NavigationBlock => blocks.NavigationButtonBlocks.AllNavigationButtonsBlock;

    public async Task LoadScene(string sceneName, bool showTransition, SceneActivationContext activationContext)
    {
        // Only the scene loaded alone is the engine's active one, so this holds only for the global scene.
        if (SceneManager.ForCurrentRun.ActiveScene.Name == sceneName)
            return;
        NavigationBlock.Block(SceneChangeInProgress);
        try
        {
            sceneActivationContextContainer.SceneActivationContext = activationContext;
            addressablePreloaderHelper.Refresh(sceneName);
            IsDuringTransition = true;
            if (showTransition)
                await LoadSceneWithTransition(sceneName);
            else
                await LoadSceneWithoutTransition(sceneName);
        }
        catch
        {
            Release();
            throw;
        }
        ActiveScene = sceneName;
        IsDuringTransition = false;
        NavigationBlock.Unblock(SceneChangeInProgress);
    }

    private async Task LoadSceneWithTransition(string sceneName)
    {
        didRenderFirstScreen = false;
        appEvents.FirstScreenRendered += OnFirstScreenRendered;
        transitionsPresenter.Show();
        transitionsPresenter.StopOnIdle(true);
        coverHeld = true;
        await transitionsPresenter.WaitForMidPoint();
        SceneChanging?.Invoke();
        // The new scene may show its first screen before its load has finished; the cover must hear of it.
        appEvents.ResetFirstScreenRendered();
        // After a failed load the old scene may be gone already.
        if (ActiveScene is { } current && SceneManager.ForCurrentRun.Find(current) is not null)
            await sceneLoader.UnloadSceneAsync(current);
        await LoadSceneInternal(sceneName, LoadSceneMode.Additive);
        // Behind the cover, in the frame that built the scene, one full collection: the scene's new objects leave the
        // young generations here, not in play's first young collection, which would move them all and hold a frame
        // for 25 ms or more. Compacting, it also hands back the free memory the collector kept for the old scene's
        // garbage, which otherwise stays resident and piles up from scene to scene.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // What the old scene freed natively goes back to the system while the cover stands, off the loop; nothing
        // waits for it (where the allocator cannot be asked it does nothing).
        OffLoopWork.ForCurrentRun.Run(NativeHeapTrim.Run).Forget("returning the C heap's free pages");
        while (!didRenderFirstScreen)
            await Wait.Delay(WaitDelayMs);
        transitionsPresenter.StopOnIdle(false);
        coverHeld = false;
    }

    private async Task LoadSceneWithoutTransition(string sceneName)
    {
        await LoadSceneInternal(SceneNames.GlobalContextScene, LoadSceneMode.Single);
        await LoadSceneInternal(sceneName, LoadSceneMode.Additive);
    }

    private async Task LoadSceneInternal(string sceneName, LoadSceneMode loadSceneMode)
    {
        await sceneLoader.LoadSceneAsync(sceneName, loadSceneMode);
        appEvents.InvokeNewSceneLoaded(sceneName);
    }

    private void OnFirstScreenRendered()
    {
        appEvents.FirstScreenRendered -= OnFirstScreenRendered;
        didRenderFirstScreen = true;
    }

    /// <summary>After a failure: let the cover go, stop waiting for a first screen, and free the buttons.</summary>
    private void Release()
    {
        appEvents.FirstScreenRendered -= OnFirstScreenRendered;
        if (coverHeld)
        {
            transitionsPresenter.StopOnIdle(false);
            coverHeld = false;
        }
        IsDuringTransition = false;
        NavigationBlock.Unblock(SceneChangeInProgress);
    }
}
