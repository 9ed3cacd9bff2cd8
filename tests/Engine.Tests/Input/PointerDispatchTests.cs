/*
 * Checks how queued pointer, wheel and key input turns into handler calls during a frame step.
 * Scene supplies a camera, a square and a Recorder on the square's parent; the pointer tests queue
 * input in screen coordinates, step, and compare the recorded names in order. The last two tests
 * follow the Escape key instead, to the Back event and to modal views.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Engine.Tests.Drawing;
using SkiaSharp;

namespace Engine.Tests.Input;

public sealed class PointerDispatchTests
{
    private sealed class Recorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerEnterHandler, IPointerExitHandler, IScrollHandler
    {
        public List<string> Calls { get; } = [];

        public void OnPointerDown(PointerEventData eventData) => Calls.Add("down");
        public void OnPointerUp(PointerEventData eventData) => Calls.Add("up");
        public void OnPointerClick(PointerEventData eventData) => Calls.Add("click");
        public void OnBeginDrag(PointerEventData eventData) => Calls.Add("begin");
        public void OnDrag(PointerEventData eventData) => Calls.Add("drag");
        public void OnEndDrag(PointerEventData eventData) => Calls.Add("end");
        public void OnPointerEnter(PointerEventData eventData) => Calls.Add("enter");
        public void OnPointerExit(PointerEventData eventData) => Calls.Add("exit");
        public void OnScroll(PointerEventData eventData) => Calls.Add("scroll");
    }

    /// <summary>
    /// Builds the scene and runs one frame, so the square can be hit before a test queues input:
    /// screen point (50, 50) lies on it. The fixture is returned undisposed, and the caller has to
    /// dispose of it.
    /// </summary>
    private static (DrawFixture Fixture, Recorder Recorder) Scene()
    {
        var fixture = new DrawFixture();
        fixture.AddCamera();
        var square = fixture.AddSquare("target", SKColors.Red, new Vector2(5, 5), 4);
        Recorder recorder;
        using (fixture.Run.Enter())
        {
            // The handler sits on the parent: dispatch walks up from what was hit.
            var parent = new GameObject("parent");
            square.Transform.SetParent(parent.Transform);
            recorder = parent.AddComponent<Recorder>();
        }
        fixture.Step();
        return (fixture, recorder);
    }

    /// <summary>
    /// The two moves lie on either side of the drag threshold: 5 stays a click, while 15 starts a
    /// drag. A single move past the threshold gives both begin and drag.
    /// </summary>
    [Theory]
    [InlineData(5f, new[] { "enter", "down", "up", "click" })] // under the threshold: still a click
    [InlineData(15f, new[] { "enter", "down", "begin", "drag", "up", "end" })] // a drag takes the click away
    public void PressMoveAndReleaseDispatchInOrder(float move, string[] expected)
    {
        var (fixture, recorder) = Scene();
        using (fixture)
        {
            fixture.Input.PointerDown(new Vector2(50, 50), 1);
            fixture.Input.PointerMove(new Vector2(50 + move, 50), 1);
            fixture.Input.PointerUp(new Vector2(50 + move, 50), 1);
            fixture.Step();
            // A released pointer no longer hovers, so exit follows the click or the end of the
            // drag.
            Assert.Equal([.. expected, "exit"], recorder.Calls);
        }
    }

    [Fact]
    public void PressIsDispatchedInTheFrameItArrivesAndReleaseFarAwayIsADragNotAClick()
    {
        var (fixture, recorder) = Scene();
        using (fixture)
        {
            fixture.Input.PointerDown(new Vector2(50, 50));
            Assert.Empty(recorder.Calls);
            fixture.Step();
            Assert.Equal(["enter", "down"], recorder.Calls);
            // No move was queued, so the release itself carries the jump from (50, 50) to (90,
            // 190). It leaves the square, hence exit, and passes the drag threshold, hence begin
            // and drag before up, with no click.
            fixture.Input.PointerUp(new Vector2(90, 190));
            fixture.Step();
            Assert.Equal(["enter", "down", "exit", "begin", "drag", "up", "end"], recorder.Calls);
        }
    }

    [Fact]
    public void FocusLossReleasesAHeldPointerWithoutAClick()
    {
        var (fixture, recorder) = Scene();
        using (fixture)
        {
            fixture.Input.PointerDown(new Vector2(50, 50));
            fixture.Input.FocusLost();
            // Losing focus has already released the pointer, so this late release must add
            // nothing; otherwise a second "up" would be recorded.
            fixture.Input.PointerUp(new Vector2(50, 50));
            fixture.Step();
            Assert.Equal(["enter", "down", "up", "exit"], recorder.Calls);
        }
    }

    [Fact]
    public void HostEventsOfTheFrameAreDispatchedLikeQueuedOnes()
    {
        var (fixture, recorder) = Scene();
        using (fixture)
        {
            // Once registered as a service of the run, this object is read by Step itself, and
            // nothing has to be queued on fixture.Input.
            var host = new HostInput();
            fixture.Run.SetService(host);
            // The wheel needs no pressed pointer: it is dispatched by its position and causes no
            // enter.
            host.Add(new RawInputEvent(RawInputKind.Wheel, 0, new Vector2(50, 50), new Vector2(0, 1)));
            host.Add(new RawInputEvent(RawInputKind.PointerDown, 3, new Vector2(50, 50)));
            // A cancel carries no position and ends the press as focus loss does, with up and exit
            // but no click.
            host.Add(new RawInputEvent(RawInputKind.PointerCancel, 3));
            host.Add(new RawInputEvent(RawInputKind.KeyDown, Key: "Escape"));
            fixture.Step();
            Assert.Equal(["scroll", "enter", "down", "up", "exit"], recorder.Calls);
            Assert.True(fixture.Input.BackPressed);
        }
    }

    [Fact]
    public void EscapeIsTheBackKeyForOneFrame()
    {
        using var fixture = new DrawFixture();
        fixture.Input.KeyDown(Key.Escape);
        fixture.Input.KeyUp(Key.Escape);
        var seen = new List<bool>();
        // The handler runs inside Step and finds BackPressed already set. Releasing the key in the
        // same frame does not take the press back.
        fixture.Input.Back += () => seen.Add(fixture.Input.BackPressed);
        fixture.Step();
        Assert.True(fixture.Input.BackPressed);
        // UseBack reports that there was a press to take and clears it at once, without waiting
        // for the next frame. The single entry in seen shows that the second step raised no
        // further Back.
        Assert.True(fixture.Input.UseBack());
        Assert.False(fixture.Input.BackPressed);
        fixture.Step();
        Assert.False(fixture.Input.BackPressed);
        Assert.Equal([true], seen);
    }

    [Fact]
    public void TheNewestModalViewTakesTheBackKeyAndNothingUnderItHearsIt()
    {
        using var fixture = new DrawFixture();
        var calls = new List<string>();
        fixture.Input.Back += () => calls.Add("game");
        // Creates a modal view inside the run; the order of these calls decides which view is the
        // newest.
        ModalBackKey Modal(string name)
        {
            using (fixture.Run.Enter())
            {
                var modal = new GameObject(name).AddComponent<ModalBackKey>();
                modal.Pressed = () => calls.Add(name);
                return modal;
            }
        }
        void Escape()
        {
            fixture.Input.KeyDown(Key.Escape);
            fixture.Input.KeyUp(Key.Escape);
            fixture.Step();
        }

        // Three presses walk down the stack. The first goes to "over" alone, the second to "under"
        // because "over" is inactive, and the third to the game's Back handler once "under" is
        // destroyed as well.
        var under = Modal("under");
        var over = Modal("over");
        Escape();
        // The modal view has used the press, so code that polls the flag does not see it either.
        Assert.False(fixture.Input.BackPressed);
        using (fixture.Run.Enter())
            over.GameObject.SetActive(false);
        Escape();
        using (fixture.Run.Enter())
            EngineObject.Destroy(under.GameObject);
        fixture.Step();
        Escape();
        Assert.Equal(["over", "under", "game"], calls);
    }
}
