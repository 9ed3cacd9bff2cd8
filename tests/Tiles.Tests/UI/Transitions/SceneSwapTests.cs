/*
 * Tests the photo cover in a scene swap and the cloud cover by itself. A small app registers two
 * scenes with one button each, and its Swap method blocks the buttons, closes the cover, exchanges
 * the scenes, opens the cover and unblocks, in that order. The test and the app share one Blocks
 * object, so the block can be read from outside while the swap is under way. Tasks are started
 * inside the runtime and then move on as the harness steps frames.
 */
using Engine.Hosting;
using Engine.Scenes;
using Engine.Tasks;
using Engine.UI;
using Harness;
using Quorvex.UI.Transitions;
using Tiles.Core.InputBlocks;
using Tiles.UI.Transitions;

namespace Tiles.Tests.UI.Transitions;

/// <summary>Two scenes swap behind the photo cover while every navigation button is blocked.</summary>
public sealed class SceneSwapTests
{
    /// <summary>
    /// Block and Unblock must be given the same reason, since it is what pairs them.
    /// </summary>
    private const string Reason = "scene_change_in_progress";

    /// <summary>A scene with one button that follows the block of all navigation buttons.</summary>
    internal sealed class App(Blocks blocks) : IApp
    {
        /// <summary>
        /// One counter serves the buttons of both scenes: 1 after "Play", still 1 after a blocked
        /// click, 2 after "Home".
        /// </summary>
        public int Clicks { get; private set; }

        public PolaroidTransitionPresenter Presenter { get; } = new();

        public void Start(EngineHost host)
        {
            global::Tiles.UI.Kit.KitTemplates.Register();
            var scenes = SceneManager.ForCurrentRun;
            // The label tells the scenes apart: "Play" on screen means Meta is loaded, "Home"
            // means Game is.
            scenes.Register("Meta", _ => Scene("Play"));
            scenes.Register("Game", _ => Scene("Home"));
            scenes.LoadScene("Meta", LoadSceneMode.Additive);
        }

        private void Scene(string text)
        {
            var canvas = Canvas.CreateScreenCanvas(text);
            canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
            canvas.GameObject.AddComponent<GraphicRaycaster>();
            global::Tiles.UI.Kit.Kit.Background(canvas.RectTransform);
            var button = global::Tiles.UI.Kit.Kit.PrimaryButton(canvas.RectTransform, text);
            button.RectTransform.Place(Alignment.Center, new System.Numerics.Vector2(440, 150));
            button.OnClick.AddListener(() => Clicks++);
            var block = blocks.NavigationButtonBlocks.AllNavigationButtonsBlock;
            // The new scene is built while the block is held, so its button must take the present
            // state first; the event reports only later changes.
            button.Interactable = !block.IsBlocked;
            void Follow(bool blocked) => button.Interactable = !blocked;
            block.BlockedStatusUpdated += Follow;
            // The block outlives the scene. Without this the handler would stay subscribed and act
            // on a button that has been destroyed.
            button.GameObject.AddComponent<Unsubscribe>().Action = () => block.BlockedStatusUpdated -= Follow;
        }

        public void Stop() { }

        /// <summary>The scene loader's protocol, here with a plain additive swap.</summary>
        public async Task Swap(string from, string to)
        {
            var block = blocks.NavigationButtonBlocks.AllNavigationButtonsBlock;
            // Taken before the cover starts to rise and given back after it has gone, so no button
            // works in between.
            block.Block(Reason);
            Presenter.Show();
            // Keeps the cover closed once it gets there. It is set before the wait for the
            // midpoint, so the cover cannot open again while the scenes are being exchanged.
            Presenter.StopOnIdle(true);
            await Presenter.WaitForMidPoint();
            var scenes = SceneManager.ForCurrentRun;
            scenes.Unload(scenes.Find(from)!);
            scenes.LoadScene(to, LoadSceneMode.Additive);
            // Lets the frame with the new scene finish before the cover is allowed to open.
            await Wait.EndOfFrame();
            Presenter.StopOnIdle(false);
            await Presenter.WaitForEndPoint();
            block.Unblock(Reason);
        }
    }

    private sealed class Unsubscribe : Behaviour
    {
        public Action? Action { get; set; }

        protected override void OnDestroy() => Action?.Invoke();
    }

    [Fact]
    public void ScenesSwapBehindThePhotoCoverWithButtonsBlocked()
    {
        var blocks = new Blocks();
        var app = new App(blocks);
        using var harness = AppHarness.Boot(() => app);
        harness.ClickText("Play");
        Assert.Equal(1, app.Clicks);

        Task swap;
        // The runtime is entered only to start the swap, which runs here up to its first
        // unfinished await.
        using (harness.Runtime.Enter())
            swap = app.Swap("Meta", "Game");
        harness.Step();
        harness.ClickText("Play");
        Assert.Equal(1, app.Clicks);

        harness.Until(() => harness.FindText("Home") is not null, "the game scene behind the cover");
        // The new scene is already loaded, yet the buttons stay blocked because the cover has not
        // left.
        Assert.True(blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.IsBlocked);
        Assert.NotEmpty(harness.FindAll<PolaroidTransitionView>());

        harness.Until(() => swap.IsCompleted, "the end of the cover");
        // IsCompleted is also true for a task that failed, so success needs its own check.
        Assert.True(swap.IsCompletedSuccessfully);
        Assert.False(blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.IsBlocked);
        Assert.Null(harness.FindText("Play"));
        harness.ClickText("Home");
        Assert.Equal(2, app.Clicks);
    }

    [Fact]
    public void TheCloudCoverClosesOverTheScreenAndOpensAgain()
    {
        var app = new App(new Blocks());
        using var harness = AppHarness.Boot(() => app);
        CloudTransitionView view;
        using (harness.Runtime.Enter())
        {
            var canvas = Canvas.CreateScreenCanvas("Covers", 30000);
            canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
            view = Engine.Templates.Template.Instantiate("CloudTransitionView", canvas.Transform).GetComponent<CloudTransitionView>()!;
        }
        harness.Step();
        // Instantiating the view must not show clouds by itself; they may appear only after Show.
        Assert.DoesNotContain(harness.FindAll<Engine.UI.Graphics.Image>(), IsCloud);
        Task covered;
        using (harness.Runtime.Enter())
        {
            view.Show();
            view.StopOnIdle(true);
            covered = view.WaitForMidPoint();
        }
        harness.Until(() => covered.IsCompleted, "the clouds to close");
        Assert.Contains(harness.FindAll<Engine.UI.Graphics.Image>(), IsCloud);
        Task gone;
        using (harness.Runtime.Enter())
        {
            view.StopOnIdle(false);
            gone = view.WaitForEndPoint();
        }
        harness.Until(() => gone.IsCompleted, "the clouds to open");
        harness.Step();
        Assert.DoesNotContain(harness.FindAll<Engine.UI.Graphics.Image>(), IsCloud);
    }

    /// <summary>
    /// The space after "Cloud" keeps the view's own name, "CloudTransitionView", from matching.
    /// </summary>
    private static bool IsCloud(Engine.UI.Graphics.Image image) => image.GameObject.Name.StartsWith("Cloud ", StringComparison.Ordinal);
}
