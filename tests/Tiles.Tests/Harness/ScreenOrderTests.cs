/*
 * Records the order in which a pushed screen comes to life, using the engine's real container,
 * templates and animator. App registers the screen's template and has the container build an
 * Opener, which pushes the screen a frame after its own start. The classes write each step into
 * one shared list, and the test compares that list with the full expected order once the animation
 * has reached idle.
 */
using Engine.Animation;
using Engine.Hosting;
using Engine.Injection;
using Engine.Scenes;
using Engine.Tasks;
using Engine.Templates;
using Engine.UI;
using Harness;

namespace Tiles.Tests.Harness;

/// <summary>
/// The order a screen stack relies on, with the real container, templates and animator: a pushed screen is
/// instantiated, injected, starts its open animation and gets its intent before any component's start runs.
/// </summary>
public sealed class ScreenOrderTests
{
    /// <summary>
    /// Shared by the nested classes and static, so the test clears it before booting.
    /// </summary>
    private static readonly List<string> Calls = [];

    private sealed class Service
    {
        public string Name => "service";
    }

    private sealed class Screen : Behaviour
    {
        public Service? Service { get; private set; }

        [Inject]
        public void Construct(Service service)
        {
            Service = service;
            Calls.Add("injected");
        }

        /// <summary>
        /// Puts the service's name in the entry, so "awake with service" can appear only if
        /// injection came first.
        /// </summary>
        protected override void Awake() => Calls.Add($"awake with {Service?.Name}");

        public async Task OpenAnimation()
        {
            var animator = GetComponent<Animator>()!;
            animator.SetTrigger(DefaultScreenController.OpenHash);
            Calls.Add("open animation");
            // Looks every 100 milliseconds until the opening state gives way to idle; Lifetime
            // cancels the wait along with the screen.
            while (animator.GetCurrentStateInfo(0).ShortNameHash != DefaultScreenController.IdleHash)
                await Wait.Delay(100, cancellation: Lifetime);
            Calls.Add("idle");
        }

        public void SetIntent(string intent) => Calls.Add($"intent {intent}");

        protected override void Start() => Calls.Add("screen start");
    }

    private sealed class Part : Behaviour
    {
        protected override void Start() => Calls.Add("part start");
    }

    private sealed class Opener : Behaviour
    {
        [Inject]
        public Container Container { get; set; } = null!;

        protected override void Start() => Push().Forget();

        private async Task Push()
        {
            // Moves the push to a later frame than the opener's own start.
            await Wait.NextFrame();
            var screen = Container.InstantiateTemplate<Screen>("Screen", Transform);
            Calls.Add("instantiated");
            // Runs straight through to its first wait, so the trigger is set and "open animation"
            // recorded before SetIntent is called.
            screen.OpenAnimation().Forget();
            screen.SetIntent("level 7");
            Calls.Add("push returned");
        }
    }

    private sealed class App : IApp
    {
        public void Start(EngineHost host)
        {
            Template.Register("Screen", root =>
            {
                root.AddComponent<Screen>();
                root.AddComponent<Animator>().Controller = DefaultScreenController.Shared;
                var part = GameObject.Create<RectTransform>("Part");
                part.Transform.SetParent(root.Transform, false);
                part.AddComponent<Part>();
            });
            var container = new Container();
            container.Bind<Service>().AsSingle();
            // The container is bound to itself so that it can be injected into Opener.
            container.BindInstance(container);
            container.Start();
            var canvas = Canvas.CreateScreenCanvas("Canvas");
            // Created through the container, since Opener's Container property must be filled
            // before its Start uses it.
            container.InstantiateComponent<Opener>(canvas.GameObject);
        }

        public void Stop() { }
    }

    [Fact]
    public void APushedScreenIsWholeInjectedOpeningAndHasItsIntentBeforeAnyStart()
    {
        Calls.Clear();
        using var harness = AppHarness.Boot(() => new App());
        harness.Until(() => Calls.Contains("idle"), "the screen's idle state");
        // Both starts come after "push returned": the engine holds them back until the pushing
        // code has finished, and the screen's runs before that of its child part.
        Assert.Equal(
            ["injected", "awake with service", "instantiated", "open animation", "intent level 7", "push returned",
                "screen start", "part start", "idle"],
            Calls);
    }
}
