/*
 * Drives TileGameSceneLoader through start-up, a covered swap, a failed load and a load that
 * overtakes a stuck one, in a small app with one-button content scenes. Each test begins with
 * StartInMeta, then calls Load and steps frames until the returned task or the shared Log shows
 * the point it wants to check. The loader's SceneChanging and the NewSceneLoaded event both write
 * to that Log, so order is checked by comparing lists. The scenes' buttons follow the navigation
 * block and add to one click count, which shows whether input really gets through.
 */
using Engine.Hosting;
using Engine.Injection;
using Engine.Scenes;
using Engine.UI;
using Harness;
using Quorvex.UI.Transitions;
using Tiles.App.SceneLoading;
using Tiles.Assets.Preloaders;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.InputBlocks;
using Tiles.UI.Kit;
using Tiles.UI.Transitions;

namespace Tiles.Tests.App.SceneLoading;

/// <summary>The scene loader over real scenes, the photo cover and the navigation block, as the app composes them.</summary>
public sealed class SceneLoaderTests
{
    /// <summary>
    /// Composes the loader by hand. Contexts, Events and Blocks are bound as instances, so the
    /// tests look at the very objects the loader works with.
    /// </summary>
    private sealed class App : IApp
    {
        public Blocks Blocks { get; } = new();

        public AppEvents Events { get; } = new();

        public SceneActivationContextContainer Contexts { get; } = new();

        /// <summary>
        /// Null until Start has run, which Boot sees to before StartInMeta makes its first load.
        /// </summary>
        public TileGameSceneLoader Loader { get; private set; } = null!;

        /// <summary>
        /// Holds "changing" and "loaded &lt;scene&gt;" in the order they were raised. Tests clear
        /// it after start-up, so that they compare only the entries of their own load.
        /// </summary>
        public List<string> Log { get; } = [];

        /// <summary>
        /// Shared by the buttons of both content scenes, so it runs on across a swap: one click on
        /// Play and one on Home make 2.
        /// </summary>
        public int Clicks { get; private set; }

        /// <summary>The context each content scene found when its container was built.</summary>
        public List<SceneActivationContext?> ContextsSeen { get; } = [];

        public void Start(EngineHost host)
        {
            KitTemplates.Register();
            var app = ProjectContext.Of(host.Runtime);
            app.BindInstance<ITransitionsPresenter>(new PolaroidTransitionPresenter());
            app.Bind<SceneContextLoader>().AsSingle();
            app.BindInstance(Contexts);
            app.BindInstance(Events);
            app.BindInstance(Blocks);
            app.BindInstance<Tiles.App.SceneLoading.ISceneContentPreloader>(new AddressablePreloaderHelper([]));
            app.Bind<SceneLoaderState>().AsSingle();
            app.Bind<ISceneLoader, TileGameSceneLoader>().To<TileGameSceneLoader>().AsSingle();
            app.Start();
            // Resolved, and both events subscribed to, before any load is asked for, so the log
            // also has the start-up's own entries.
            Loader = app.Resolve<TileGameSceneLoader>();
            Loader.SceneChanging += () => Log.Add("changing");
            Events.NewSceneLoaded += name => Log.Add("loaded " + name);

            var scenes = SceneManager.ForCurrentRun;
            // The global scene has nothing to build; it only has to be registered so that the
            // loader can load it by name.
            scenes.Register(SceneNames.GlobalContextScene, _ => { });
            // Both scenes share one builder and differ in the button's text, so the text on the
            // screen tells which of them is up.
            SceneContext.Register(scenes, SceneNames.MetaScene, (_, _) => ContentScene("Play"));
            SceneContext.Register(scenes, SceneNames.GameScene, (_, _) => ContentScene("Home"));
            // A scene whose start gives up: it never draws a first screen.
            SceneContext.Register(scenes, StrandedScene, (_, _) => ContextsSeen.Add(Contexts.SceneActivationContext));
        }

        public void Stop() { }

        /// <summary>A content scene: one button that follows the navigation block, and a first screen drawn once it starts.</summary>
        private void ContentScene(string text)
        {
            // Noted while the scene is being built, which shows that the loader had set the
            // context by then; the newest entry is the last.
            ContextsSeen.Add(Contexts.SceneActivationContext);
            var canvas = Canvas.CreateScreenCanvas(text);
            canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
            canvas.GameObject.AddComponent<GraphicRaycaster>();
            Kit.Background(canvas.RectTransform);
            var button = Kit.PrimaryButton(canvas.RectTransform, text);
            button.RectTransform.Place(Alignment.Center, new System.Numerics.Vector2(440, 150));
            button.OnClick.AddListener(() => Clicks++);
            var block = Blocks.NavigationButtonBlocks.AllNavigationButtonsBlock;
            // A scene built behind the cover starts while the block is already on. The button
            // takes the present state first and follows changes after that; with the event alone
            // it would stay clickable until the next change.
            button.Interactable = !block.IsBlocked;
            void Follow(bool blocked) => button.Interactable = !blocked;
            block.BlockedStatusUpdated += Follow;
            // Events and Unsubscribe are filled in after AddComponent, so this relies on Start
            // running later than that call: Start uses Events without a null check.
            var screen = button.GameObject.AddComponent<FirstScreen>();
            screen.Events = Events;
            // The block outlives the scene, so the handler has to be taken off when the button is
            // destroyed, or the block would go on calling into a scene that is gone.
            screen.Unsubscribe = () => block.BlockedStatusUpdated -= Follow;
        }
    }

    /// <summary>
    /// Raises the first-screen event when its Start runs. A covered load waits for that event, as
    /// the scene that never raises it shows.
    /// </summary>
    private sealed class FirstScreen : Behaviour
    {
        public AppEvents? Events { get; set; }

        public Action? Unsubscribe { get; set; }

        protected override void Start() => Events!.TryInvokeFirstScreenRendered();

        protected override void OnDestroy() => Unsubscribe?.Invoke();
    }

    private const string StrandedScene = "StrandedScene";

    /// <summary>
    /// Enters the run only for the call itself and hands back the loader's task without waiting;
    /// the load then moves on as the harness steps frames.
    /// </summary>
    private static Task Load(AppHarness harness, App app, string scene, bool transition, SceneActivationContext context)
    {
        using (harness.Runtime.Enter())
            return app.Loader.LoadScene(scene, transition, context);
    }

    /// <summary>
    /// Leaves the meta scene up, two entries in the log, one context seen and no clicks. The caller
    /// owns the harness and must dispose it.
    /// </summary>
    private static (AppHarness, App) StartInMeta()
    {
        var app = new App();
        var harness = AppHarness.Boot(() => app);
        var startup = Load(harness, app, SceneNames.MetaScene, false, new SceneActivationContext { TransitionDirection = SceneTransitionDirection.StartupToMeta });
        harness.Until(() => startup.IsCompleted, "the start-up load");
        Assert.True(startup.IsCompletedSuccessfully);
        return (harness, app);
    }

    [Fact]
    public void At_start_up_the_global_scene_and_then_the_content_scene_load_without_a_cover()
    {
        var (harness, app) = StartInMeta();
        using (harness)
        {
            // The whole list is compared, so a "changing" entry would fail it too: an uncovered
            // load does not raise SceneChanging.
            Assert.Equal(["loaded GlobalContextScene", "loaded MetaScene"], app.Log);
            Assert.Equal(SceneNames.MetaScene, app.Loader.ActiveScene);
            Assert.False(app.Loader.IsDuringTransition);
            Assert.Empty(harness.FindAll<PolaroidTransitionView>());

            // The global scene is the engine's active one: asking for it changes nothing.
            var same = Load(harness, app, SceneNames.GlobalContextScene, true, new SceneActivationContext());
            // The task is already finished with no frame stepped, although a transition was asked
            // for, and the log stays at its two start-up entries.
            Assert.True(same.IsCompletedSuccessfully);
            Assert.False(app.Blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.IsBlocked);
            Assert.Equal(2, app.Log.Count);
        }
    }

    [Fact]
    public void Two_scenes_swap_behind_the_photo_cover_with_buttons_blocked()
    {
        var (harness, app) = StartInMeta();
        using (harness)
        {
            // Proves that the button works before the swap, so that a count still at 1 after the
            // next click means the block swallowed it.
            harness.ClickText("Play");
            Assert.Equal(1, app.Clicks);
            app.Log.Clear();

            var context = new SceneActivationContext
            {
                TransitionDirection = SceneTransitionDirection.MetaToGame,
                GameSceneActivationContextData = new GameSceneActivationContextData("Classic", new GameModelData()),
            };
            var swap = Load(harness, app, SceneNames.GameScene, true, context);
            // Checked before any frame is stepped: the loader must be in transition as soon as
            // LoadScene returns.
            Assert.True(app.Loader.IsDuringTransition);
            harness.Step();
            harness.ClickText("Play");
            Assert.Equal(1, app.Clicks);

            harness.Until(() => app.Log.Contains("changing"), "the screen to be covered");
            // SceneChanging comes once the screen is covered but before the swap, so the old scene
            // is still the active one here.
            Assert.Equal(SceneNames.MetaScene, app.Loader.ActiveScene);
            harness.Until(() => harness.FindText("Home") is not null, "the game scene behind the cover");
            Assert.Same(context, app.ContextsSeen[^1]);
            // The new scene is built, yet the block and the cover must both still be there; they
            // go only later in the load.
            Assert.True(app.Blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.IsBlocked);
            Assert.NotEmpty(harness.FindAll<PolaroidTransitionView>());

            harness.Until(() => swap.IsCompleted, "the end of the load");
            Assert.True(swap.IsCompletedSuccessfully);
            Assert.Equal(["changing", "loaded GameScene"], app.Log);
            Assert.Equal(SceneNames.GameScene, app.Loader.ActiveScene);
            Assert.False(app.Loader.IsDuringTransition);
            Assert.False(app.Blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.IsBlocked);
            Assert.Null(harness.FindText("Play"));
            // The load's task may end while the cover is still on its way out, so the click on
            // Home waits for the cover as well.
            WaitForCoverToGo(harness);
            harness.ClickText("Home");
            Assert.Equal(2, app.Clicks);
        }
    }

    [Fact]
    public void Behind_the_cover_the_full_collection_runs_in_a_frame_after_the_one_that_built_the_scene()
    {
        var (harness, app) = StartInMeta();
        using (harness)
        {
            app.Log.Clear();
            var swap = Load(harness, app, SceneNames.GameScene, true, new SceneActivationContext
            {
                TransitionDirection = SceneTransitionDirection.MetaToGame,
                GameSceneActivationContextData = new GameSceneActivationContextData("Classic", new GameModelData()),
            });
            harness.Until(() => app.Log.Contains("loaded GameScene"), "the game scene to be built");
            // Read right after the step that logged the scene. If it was built in frame 40,
            // CollectedAtFrame must still be -1 here and 41 at the end, so building and collecting
            // never share a frame.
            var builtAt = harness.InRun(() => Engine.Loop.Time.FrameCount);
            Assert.Equal(-1, app.Loader.CollectedAtFrame);
            harness.Until(() => swap.IsCompleted, "the end of the load");
            Assert.True(swap.IsCompletedSuccessfully);
            Assert.Equal(builtAt + 1, app.Loader.CollectedAtFrame);
        }
    }

    [Fact]
    public void A_failed_load_lets_the_cover_go_frees_the_buttons_and_ends_with_its_error()
    {
        var (harness, app) = StartInMeta();
        using (harness)
        {
            // No scene is registered under this name, so the load fails after the transition has
            // begun.
            var failed = Load(harness, app, "NoSuchScene", true, new SceneActivationContext());
            harness.Until(() => failed.IsCompleted, "the failed load");
            // A faulted task wraps its error in an AggregateException, so the loader's own
            // exception is the inner one.
            Assert.IsType<ArgumentException>(failed.Exception!.InnerException);
            Assert.False(app.Loader.IsDuringTransition);
            Assert.False(app.Blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.IsBlocked);
            WaitForCoverToGo(harness);

            // The old scene went when the cover closed; the next load still works.
            var again = Load(harness, app, SceneNames.MetaScene, true, new SceneActivationContext());
            harness.Until(() => again.IsCompleted, "the next load");
            Assert.True(again.IsCompletedSuccessfully);
            WaitForCoverToGo(harness);
            harness.ClickText("Play");
            // The first click of this test, so 1 shows that the buttons work again after the
            // failure.
            Assert.Equal(1, app.Clicks);
        }
    }

    [Fact]
    public void A_load_asked_for_while_the_new_scene_never_draws_its_first_screen_takes_over_under_the_same_cover()
    {
        var (harness, app) = StartInMeta();
        using (harness)
        {
            app.Log.Clear();
            var stranded = Load(harness, app, StrandedScene, true, new SceneActivationContext { TransitionDirection = SceneTransitionDirection.MetaToGame });
            harness.Until(() => app.Log.Contains("loaded " + StrandedScene), "the scene that gives up");
            // A whole second of frames without the first-screen event must leave the load pending,
            // not timed out.
            harness.StepSeconds(1);
            Assert.False(stranded.IsCompleted);

            var back = new SceneActivationContext { TransitionDirection = SceneTransitionDirection.GameToMeta };
            var home = Load(harness, app, SceneNames.MetaScene, true, back);
            harness.Until(() => home.IsCompleted && stranded.IsCompleted, "both loads to end");
            // The overtaken load ends as a success too, neither cancelled nor faulted, so whoever
            // awaits it is let go without an error.
            Assert.True(home.IsCompletedSuccessfully && stranded.IsCompletedSuccessfully);
            // SceneChanging is raised for each of the two loads, even though the second finds the
            // cover already closed.
            Assert.Equal(["changing", "loaded " + StrandedScene, "changing", "loaded MetaScene"], app.Log);
            Assert.Same(back, app.ContextsSeen[^1]);
            Assert.Equal(SceneNames.MetaScene, app.Loader.ActiveScene);
            // The stranded scene must be unloaded, not left beneath the meta scene.
            Assert.Null(harness.InRun(() => SceneManager.ForCurrentRun.Find(StrandedScene)));
            Assert.False(app.Loader.IsDuringTransition);
            Assert.False(app.Blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.IsBlocked);
            WaitForCoverToGo(harness);
            harness.ClickText("Play");
            Assert.Equal(1, app.Clicks);
        }
    }

    /// <summary>
    /// Takes the presenter's end-point task inside the run, then leaves the run before stepping
    /// frames until that task is done.
    /// </summary>
    private static void WaitForCoverToGo(AppHarness harness)
    {
        Task gone;
        using (harness.Runtime.Enter())
            gone = ProjectContext.Of(harness.Runtime).Resolve<ITransitionsPresenter>().WaitForEndPoint();
        harness.Until(() => gone.IsCompleted, "the cover to go");
    }
}
