/*
 * Tests how app-wide and scene screen stacks share input blocks, the back key, injection and scene
 * lifetime. StackApp supplies the app-wide stack and the factory, and each test adds a scene stack
 * of its own. A NavigationContainer passes blocks on to the stacks it holds, while
 * NavigationProviderHandler puts the scene stack in on Initialize and takes it out on Dispose.
 * Work on engine objects happens inside an entered runtime, and the harness steps frames between
 * such scopes.
 */
using System.Reflection;
using Engine.Injection;
using Engine.Localization;
using Engine.Scenes;
using Engine.Templates;
using Engine.UI;
using Harness;
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.UI.Kit.Screens;
using Tiles.UI.Navigation;

namespace Tiles.Tests.UI.Screens;

public sealed class NavigationHoldersTests
{
    private sealed class Service;

    private sealed class Injected : UIScreen<EmptyIntent>
    {
        [Inject]
        public Service? Service { get; set; }

        public bool HadServiceOnWake { get; private set; }

        /// <summary>
        /// Awake notes whether the property was already filled, since a look at Service afterwards
        /// could not tell an early injection from a late one.
        /// </summary>
        protected override void Awake() => HadServiceOnWake = Service is not null;
    }

    private static TileGameNavigation Stack(Container container, Transform parent, UIScreenFactory factory)
    {
        var node = global::Tiles.UI.Kit.Kit.Fill(parent, "Scene Navigation");
        var navigation = node.GameObject.AddComponent<TileGameNavigation>();
        navigation.Content = node;
        container.Inject(navigation);
        navigation.ScreenFactory = factory;
        return navigation;
    }

    [Fact]
    public void BlockingBetweenScenesReachesTheAppWideStackAndTheSceneStackComesAndGoesWithItsContainer()
    {
        var app = new StackApp();
        using var harness = AppHarness.Boot(() => app);
        using var _ = harness.Runtime.Enter();
        var holder = new NavigationContainer(app.Navigation);
        // No scene stack is held yet, so the block must work with the app-wide one alone.
        holder.BlockAllNavigations(true, "scene_change_in_progress");
        Assert.False(app.Navigation.InputEnabled);

        var container = new Container();
        // The container is bound into itself, so that whatever it injects can ask for it.
        container.BindInstance(container);
        var scene = Stack(container, app.Navigation.Transform, app.Factory);
        var handler = new NavigationProviderHandler(holder, scene);
        handler.Initialize();
        Assert.Same(scene, holder.SceneNavigation);
        holder.BlockAllNavigations(true, "notification_callback");
        // Blocks are kept by key. Releasing the first leaves notification_callback in force, so
        // both stacks stay shut until that one is released as well.
        holder.BlockAllNavigations(false, "scene_change_in_progress");
        Assert.False(scene.InputEnabled);
        Assert.False(app.Navigation.InputEnabled);
        holder.BlockAllNavigations(false, "notification_callback");
        Assert.True(scene.InputEnabled && app.Navigation.InputEnabled);
        handler.Dispose();
        Assert.Null(holder.SceneNavigation);
    }

    [Fact]
    public void TheBackKeyGoesToTheAppWideStackFirstEvenWhenTheSceneStackIsReachedFirst()
    {
        var app = new StackApp();
        using var harness = AppHarness.Boot(() => app);
        Task<bool> front, behind;
        using (harness.Runtime.Enter())
        {
            // The scene's stack is enabled first, so the frame reaches it before the app-wide one.
            var container = new Container();
            container.BindInstance(container);
            var sceneNode = global::Tiles.UI.Kit.Kit.Fill(app.Navigation.Transform, "Scene Navigation");
            var scene = sceneNode.GameObject.AddComponent<TileGameNavigation>();
            var frontNode = global::Tiles.UI.Kit.Kit.Fill(app.Navigation.Transform, "Front Navigation");
            var frontStack = frontNode.GameObject.AddComponent<TileGameFrontNavigation>();
            // The front stack is bound before the loop injects, so it can already be resolved when
            // the scene's stack gets its dependencies.
            container.BindInstance(frontStack);
            foreach (var (stack, node) in new[] { ((TileGameNavigation)scene, sceneNode), (frontStack, frontNode) })
            {
                container.Inject(stack);
                stack.Content = node;
                stack.ScreenFactory = app.Factory;
                stack.ScreenTemplateProvider = app.Factory;
                stack.HandleAndroidBackButton = true;
            }
            behind = scene.ShowPopup<SimplePopup>(new SimplePopupIntent { Message = "Scene" }, false);
            front = frontStack.ShowPopup<SimplePopup>(new SimplePopupIntent { Message = "Front" }, false);
        }
        harness.StepSeconds(0.5);
        harness.Back();
        harness.Until(() => front.IsCompleted, "the app-wide popup to close");
        // The extra half second gives a key press that leaked through to the scene popup time to
        // close it, so that the assertion below would catch it.
        harness.StepSeconds(0.5);
        Assert.False(behind.IsCompleted);
        // With the app-wide popup gone, the same key now reaches the scene's stack.
        harness.Back();
        harness.Until(() => behind.IsCompleted, "the scene popup to close");
    }

    [Fact]
    public void ASceneStackInjectsEveryNewScreenBeforeItWakes()
    {
        var app = new StackApp();
        using var harness = AppHarness.Boot(() => app);
        using var _ = harness.Runtime.Enter();
        Template.Register("Injected", root => root.AddComponent<Injected>());
        app.Factory.ScreenTemplates.Add(UIScreenTemplate.FromKey("Injected"));
        var container = new Container();
        container.BindInstance(container);
        container.Bind<Service>().AsSingle();
        var scene = Stack(container, app.Navigation.Transform, app.Factory);
        // The push makes the screen from the template registered above, whose builder adds the
        // component. Service must be set between that creation and Awake.
        var screen = scene.Push<Injected>(false);
        Assert.True(screen.HadServiceOnWake);
    }

    [Fact]
    public void APopupThatGoesWithItsSceneStopsFollowingTheLanguage()
    {
        var app = new StackApp();
        using var harness = AppHarness.Boot(() => app);
        Scene level;
        SimplePopup popup;
        using (harness.Runtime.Enter())
        {
            var scenes = SceneManager.ForCurrentRun;
            // The scene's builder fills this in while LoadScene runs, which is why it can be used
            // straight after the load.
            NavigationScreen? stack = null;
            scenes.Register("Level", _ =>
            {
                var canvas = Canvas.CreateScreenCanvas("Level");
                var node = global::Tiles.UI.Kit.Kit.Fill(canvas.RectTransform, "Navigation");
                stack = node.GameObject.AddComponent<NavigationScreen>();
                stack.Content = node;
                stack.ScreenFactory = app.Factory;
                stack.ScreenTemplateProvider = app.Factory;
            });
            level = scenes.LoadScene("Level", LoadSceneMode.Additive);
            popup = stack!.Push<SimplePopup, SimplePopupIntent>(new SimplePopupIntent { Message = "Sure?" }, true);
            // The open popup is the one listener. This count gives the zero after unloading its
            // meaning.
            Assert.Equal(1, LocalizedListeners());
        }
        harness.StepSeconds(0.5);
        using (harness.Runtime.Enter())
            SceneManager.ForCurrentRun.Unload(level);
        harness.Step();
        using (harness.Runtime.Enter())
        {
            Assert.True(popup.IsDestroyed);
            Assert.Equal(0, LocalizedListeners());
            // CloseTask must complete even though nobody answered, or code awaiting the popup
            // would hang after the scene is gone.
            Assert.True(popup.CloseTask.IsCompleted);
        }
        Assert.Equal(YesNoPopupTemplate.Key, app.Factory.GetTemplateFor<SimplePopup>()!.Key);
    }

    private static int LocalizedListeners()
    {
        // A field-like event keeps its subscribers in a private field of the same name, which
        // reflection can read. The field is null without subscribers, hence the 0. Giving the
        // event its own accessors would remove the field and break this lookup.
        var field = typeof(LocalizationManager).GetField(nameof(LocalizationManager.Localized), BindingFlags.Instance | BindingFlags.NonPublic)!;
        return (field.GetValue(Translations.Manager) as Delegate)?.GetInvocationList().Length ?? 0;
    }
}
