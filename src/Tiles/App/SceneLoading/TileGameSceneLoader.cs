using Engine.Hosting;
using Quorvex.UI.Transitions;
using Tiles.Core.Events;
using Tiles.Core.InputBlocks;

namespace Tiles.App.SceneLoading;

/// <summary>
/// Switches the content scene: behind the photo cover, held until the new scene's first screen is drawn, or at
/// start-up without one. Navigation buttons are blocked for the whole switch. A failed step ends the load with its
/// error, and the cover and the block are released first so the app is not left frozen. A scene that gives up
/// before its first screen (a level that cannot start) asks for another load; that load takes over the one under way,
/// under the same cover.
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

    private readonly List<TakeOver> takeOvers = [];
    private bool didRenderFirstScreen;
    private bool coverHeld;
    private bool awaitingFirstScreen;

    public event Action? SceneChanging;

    /// <summary>The frame of the last collection behind the cover (for tools and tests); -1 before the first.</summary>
    public long CollectedAtFrame { get; private set; } = -1;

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
        if (awaitingFirstScreen)
        {
            var takeOver = new TakeOver(sceneName, activationContext);
            takeOvers.Add(takeOver);
            await takeOver.Done.Task;
            return;
        }
        NavigationBlock.Block(SceneChangeInProgress);
        string loaded;
        try
        {
            sceneActivationContextContainer.SceneActivationContext = activationContext;
            addressablePreloaderHelper.Refresh(sceneName);
            IsDuringTransition = true;
            if (showTransition)
                loaded = await LoadSceneWithTransition(sceneName);
            else
                loaded = await LoadSceneWithoutTransition(sceneName);
        }
        catch (Exception exception)
        {
            Release();
            EndTakeOvers(exception);
            throw;
        }
        ActiveScene = loaded;
        IsDuringTransition = false;
        NavigationBlock.Unblock(SceneChangeInProgress);
        EndTakeOvers(null);
    }

    /// <summary>Loads behind the cover and answers the scene that stands once a first screen is drawn.</summary>
    private async Task<string> LoadSceneWithTransition(string sceneName)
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
        var loaded = sceneName;
        // Set before the collection's frame too: a scene that gives up in its first frames hands its load over here.
        awaitingFirstScreen = true;
        try
        {
            await CollectBehindCover();
            while (!didRenderFirstScreen)
            {
                if (takeOvers.Find(t => !t.Started) is { } next)
                    loaded = await SwitchUnderCover(loaded, next);
                else
                    await Wait.Delay(WaitDelayMs);
            }
        }
        finally
        {
            awaitingFirstScreen = false;
        }
        transitionsPresenter.StopOnIdle(false);
        coverHeld = false;
        return loaded;
    }

    /// <summary>
    /// One full collection behind the cover, in the frame after the one that built the scene, so the build and the
    /// collection do not hold one frame between them: the scene's new objects leave the young generations here, not
    /// in play's first young collection, which would move them all and hold a frame for 25 ms or more. Compacting, it
    /// also hands back the free memory the collector kept for the old scene's garbage, which otherwise stays resident
    /// and piles up from scene to scene.
    /// </summary>
    private async Task CollectBehindCover()
    {
        await Wait.NextFrame();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        CollectedAtFrame = Time.FrameCount;
        // What the old scene freed natively goes back to the system while the cover stands, off the loop; nothing
        // waits for it (where the allocator cannot be asked it does nothing).
        OffLoopWork.ForCurrentRun.Run(NativeHeapTrim.Run).Forget("returning the C heap's free pages");
    }

    /// <summary>The scene under the cover never drew a first screen: it goes, and the scene asked for instead comes.</summary>
    private async Task<string> SwitchUnderCover(string current, TakeOver next)
    {
        next.Started = true;
        sceneActivationContextContainer.SceneActivationContext = next.Context;
        addressablePreloaderHelper.Refresh(next.SceneName);
        SceneChanging?.Invoke();
        appEvents.ResetFirstScreenRendered();
        if (SceneManager.ForCurrentRun.Find(current) is not null)
            await sceneLoader.UnloadSceneAsync(current);
        await LoadSceneInternal(next.SceneName, LoadSceneMode.Additive);
        return next.SceneName;
    }

    private async Task<string> LoadSceneWithoutTransition(string sceneName)
    {
        await LoadSceneInternal(SceneNames.GlobalContextScene, LoadSceneMode.Single);
        await LoadSceneInternal(sceneName, LoadSceneMode.Additive);
        return sceneName;
    }

    /// <summary>The loads that took over end with the one they joined.</summary>
    private void EndTakeOvers(Exception? failure)
    {
        var ended = takeOvers.ToList();
        takeOvers.Clear();
        foreach (var takeOver in ended)
        {
            if (failure is null)
                takeOver.Done.TrySetResult();
            else
                takeOver.Done.TrySetException(failure);
        }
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

    /// <summary>A load asked for while another waited for its scene's first screen.</summary>
    private sealed class TakeOver(string sceneName, SceneActivationContext context)
    {
        public string SceneName { get; } = sceneName;

        public SceneActivationContext Context { get; } = context;

        public bool Started { get; set; }

        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
