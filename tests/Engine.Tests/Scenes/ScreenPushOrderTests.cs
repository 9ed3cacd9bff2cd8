/*
 * Logs, in one static list, the order in which a screen's hooks and the steps of a push run, and
 * checks that each synchronous step of the push comes before any Start. Both tests register the
 * "screen" template inside their own TestRun and cause one Push, either from an Update or from a
 * task resumed after Wait.NextFrame. They then step frames and compare the whole list. Since the
 * list is shared, each test clears it before anything can log.
 */
using Engine.Scenes;
using Engine.Tasks;
using Engine.Templates;
using Engine.Tests.Loop;

namespace Engine.Tests.Scenes;

/// <summary>The order a screen stack relies on: a pushed screen is whole before any of its components starts.</summary>
public sealed class ScreenPushOrderTests
{
    private static readonly List<string> Calls = [];

    private sealed class FakeScreen : Behaviour
    {
        public void Inject() => Calls.Add("inject");

        public async Task OpenAnimation()
        {
            // Logged inside Push, since an async method runs synchronously up to its first
            // unfinished await; "opened" follows only in a later frame.
            Calls.Add("open animation");
            await Wait.Seconds(0.1);
            Calls.Add("opened");
        }

        public void SetIntent(string intent) => Calls.Add($"intent {intent}");

        protected internal override void Awake() => Calls.Add("screen awake");

        protected internal override void Start() => Calls.Add("screen start");
    }

    private sealed class Child : Behaviour
    {
        protected internal override void Awake() => Calls.Add("child awake");

        protected internal override void Start() => Calls.Add("child start");
    }

    private sealed class Pusher : Behaviour
    {
        public bool Pushed { get; set; }

        protected internal override void Update()
        {
            // Update runs in every frame, so without this flag each later step would push another
            // screen.
            if (Pushed)
                return;
            Pushed = true;
            Push("from update");
        }
    }

    private static void Push(string intent)
    {
        var screen = Template.Instantiate<FakeScreen>("screen");
        Calls.Add("instantiated");
        screen.Inject();
        // Not awaited, so the intent is set and Push returns while the animation is still waiting.
        screen.OpenAnimation().Forget();
        screen.SetIntent(intent);
        Calls.Add("push returned");
    }

    private static void RegisterScreen() => Template.Register("screen", root =>
    {
        root.AddComponent<FakeScreen>();
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform, false);
        child.AddComponent<Child>();
    });

    [Fact]
    public void APushedScreenIsInstantiatedInjectedOpeningAndHasItsIntentBeforeAnyStart()
    {
        using var test = new TestRun();
        Calls.Clear();
        test.In(() =>
        {
            RegisterScreen();
            new GameObject("pusher").AddComponent<Pusher>();
        });
        test.Step();
        Assert.Equal(
            ["screen awake", "child awake", "instantiated", "inject", "open animation", "intent from update", "push returned",
                "screen start", "child start"],
            Calls);
        // Ten more frames outlast the 0.1 second wait; only the last entry is checked, not the
        // frame in which it came.
        test.Step(10);
        Assert.Equal("opened", Calls[^1]);
    }

    [Fact]
    public void APushFromAResumedTaskAlsoCompletesBeforeAnyStart()
    {
        using var test = new TestRun();
        Calls.Clear();
        test.In(() =>
        {
            RegisterScreen();
            Flow().Forget();
        });
        // Two frames are needed because Flow gives up the first one to Wait.NextFrame before it
        // pushes.
        test.Step(2);
        Assert.Equal(
            ["screen awake", "child awake", "instantiated", "inject", "open animation", "intent later", "push returned",
                "screen start", "child start"],
            Calls);

        static async Task Flow()
        {
            await Wait.NextFrame();
            Push("later");
        }
    }
}
