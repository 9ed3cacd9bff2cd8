/*
 * Drives buttons, toggles, a slider, a scroll view and a clickable label with simulated pointers,
 * and checks their states, values and events. Control builds a widget on an image at a given place
 * from its parent's bottom left corner. Tests step a frame before the first pointer input, and Tap
 * and Drag step one after every pointer event. Pointer positions are screen pixels, which equal
 * canvas units except in the first button test.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Graphics;
using Engine.UI.Widgets;

namespace Engine.Tests.UI;

public sealed class WidgetTests
{
    /// <summary>
    /// The image gives the widget a graphic for pointers to hit. Its position is the widget's
    /// bottom left corner in canvas units.
    /// </summary>
    private static T Control<T>(UITestScope ui, Transform parent, string name, Vector2 size, Vector2 position)
        where T : Selectable, new()
    {
        var rect = UITestScope.Child(parent, name).Place(Alignment.BottomLeft, size, position);
        rect.GameObject.AddComponent<Image>();
        return rect.GameObject.AddComponent<T>();
    }

    [Fact]
    public void ButtonClicksThroughHitTestingOnlyWhenPressedAndReleasedOverIt()
    {
        using var ui = new UITestScope(540, 960);
        var button = Control<Button>(ui, ui.Root, "button", new Vector2(200, 100), new Vector2(100, 100));
        var states = new List<SelectionState>();
        button.StateChanged += (state, _) => states.Add(state);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        ui.Step();

        // The canvas is scaled by a half: the button covers pixels (50,50)-(150,100).
        ui.Input.PointerDown(new Vector2(100, 75));
        ui.Step();
        Assert.Equal(SelectionState.Pressed, button.CurrentState);
        ui.Input.PointerUp(new Vector2(100, 75));
        ui.Step();
        Assert.Equal(1, clicks);

        ui.Tap(new Vector2(300, 300));
        Assert.Equal(1, clicks);

        // Covered by a graphic drawn later, the button no longer takes the press.
        var cover = UITestScope.Child(ui.Root, "cover").Place(Alignment.BottomLeft, new Vector2(400, 400));
        // The cover spans 200 by 200 pixels from the corner, which includes the whole button.
        cover.GameObject.AddComponent<Image>();
        ui.Tap(new Vector2(100, 75));
        Assert.Equal(1, clicks);
        // With RaycastTarget off the cover is still there, but pointers pass through it to the
        // button.
        cover.GameObject.GetComponent<Image>()!.RaycastTarget = false;
        ui.Tap(new Vector2(100, 75));
        Assert.Equal(2, clicks);

        // A canvas whose raycaster is off lets pointers through.
        var raycaster = ui.Root.GameObject.AddComponent<GraphicRaycaster>();
        raycaster.Enabled = false;
        ui.Tap(new Vector2(100, 75));
        Assert.Equal(2, clicks);
        // Turned back on so that the checks below cannot pass merely because the raycaster is off.
        raycaster.Enabled = true;

        // Not interactable, directly or through a canvas group: no click, shown disabled.
        button.Interactable = false;
        ui.Tap(new Vector2(100, 75));
        Assert.Equal(SelectionState.Disabled, button.CurrentState);
        // Restored so that only the canvas group can block the next tap.
        button.Interactable = true;
        var group = ui.Root.GameObject.AddComponent<CanvasGroup>();
        group.Interactable = false;
        ui.Tap(new Vector2(100, 75));
        Assert.Equal(2, clicks);
        // The disabled state must also have been announced through StateChanged, not just be
        // readable.
        Assert.Contains(SelectionState.Disabled, states);
    }

    [Fact]
    public void SlidingOffAPressedButtonHighlightsItAndReleasingThereDoesNotClick()
    {
        using var ui = new UITestScope(1080, 1920);
        var button = Control<Button>(ui, ui.Root, "button", new Vector2(300, 120), new Vector2(100, 100));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        ui.Step();
        // The pointer stays down after leaving the button, which covers (100, 100) to (400, 220).
        // The button therefore still owns the press and shows as highlighted rather than pressed.
        ui.Drag(new Vector2(150, 150), new Vector2(700, 700), 3, release: false);
        Assert.Equal(SelectionState.Highlighted, button.CurrentState);
        // Returning while still held presses the button again; only the place of release decides
        // the click.
        ui.Input.PointerMove(new Vector2(200, 160));
        ui.Step();
        Assert.Equal(SelectionState.Pressed, button.CurrentState);
        ui.Input.PointerMove(new Vector2(700, 700));
        ui.Step();
        ui.Input.PointerUp(new Vector2(700, 700));
        ui.Step();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void TogglesFlipOnTapAndSliderFollowsThePointer()
    {
        using var ui = new UITestScope();
        var a = Control<Toggle>(ui, ui.Root, "a", new Vector2(100, 100), new Vector2(0, 0));
        var b = Control<Toggle>(ui, ui.Root, "b", new Vector2(100, 100), new Vector2(200, 0));
        // Set before the listeners are added, so this change is not recorded.
        a.IsOn = true;
        var changes = new List<(string, bool)>();
        a.OnValueChanged.AddListener(v => changes.Add(("a", v)));
        b.OnValueChanged.AddListener(v => changes.Add(("b", v)));
        ui.Step();
        ui.Tap(new Vector2(250, 50));
        ui.Tap(new Vector2(250, 50));
        ui.Tap(new Vector2(250, 50));
        Assert.Equal([("b", true), ("b", false), ("b", true)], changes);
        // Toggling b leaves a on, since nothing groups the two.
        Assert.True(a.IsOn && b.IsOn);

        var slider = Control<Slider>(ui, ui.Root, "slider", new Vector2(400, 60), new Vector2(0, 400));
        slider.MaxValue = 10;
        slider.WholeNumbers = true;
        ui.Drag(new Vector2(10, 430), new Vector2(300, 430), 4);
        // The release at x 300 of 400 gives 0.75 * 10 = 7.5, which whole numbers turn into 8.
        Assert.Equal(8f, slider.Value);
    }

    [Fact]
    public void ScrollViewCoastsAfterAFlickSlowsDownAndSpringsBackFromTheEdge()
    {
        using var ui = new UITestScope();
        var viewport = UITestScope.Child(ui.Root, "viewport").Place(Alignment.BottomLeft, new Vector2(600, 800), new Vector2(0, 0));
        viewport.GameObject.AddComponent<Image>();
        viewport.GameObject.AddComponent<RectMask>();
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        var content = UITestScope.Child(viewport, "content");
        // The content hangs from the viewport's top edge by its own top, so Y 0 shows its start
        // and Y grows as it moves up. At 4000 high in a viewport of 800 it can travel 3200.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, 4000);
        content.AnchoredPosition = Vector2.Zero;
        scroll.Content = content;
        ui.Step();

        // A fast upward flick: the content follows the finger, then keeps going and slows down.
        ui.Drag(new Vector2(300, 100), new Vector2(300, 500), 4);
        var released = content.AnchoredPosition.Y;
        // The finger moves 400, and the frame stepped after the release may already add some
        // coasting, hence the room up to 460.
        Assert.InRange(released, 400, 460);
        var speeds = new List<float>();
        var last = released;
        for (var i = 0; i < 30; i++)
        {
            ui.Step();
            // Records the distance moved per frame, which must stay above zero and fall to less
            // than half over the 30 frames.
            speeds.Add(content.AnchoredPosition.Y - last);
            last = content.AnchoredPosition.Y;
        }
        Assert.True(content.AnchoredPosition.Y > released + 300, $"coasted only to {content.AnchoredPosition.Y}");
        Assert.All(speeds, s => Assert.True(s > 0));
        Assert.True(speeds[^1] < speeds[0] / 2);
        ui.Step(600);
        // After ten seconds of frames the velocity must be exactly zero, so the coasting has to
        // stop rather than fade for ever.
        Assert.Equal(Vector2.Zero, scroll.Velocity);

        // Pulled down past the top, it gives less than the finger moves and springs back once let go.
        scroll.NormalizedPosition = new Vector2(0, 1);
        ui.Step();
        ui.Drag(new Vector2(300, 500), new Vector2(300, 200), 5);
        var stretched = content.AnchoredPosition.Y;
        // The finger moves down 300; content that followed it fully would be at -300, outside this
        // range.
        Assert.InRange(stretched, -299, -20);
        ui.Step(60);
        Assert.InRange(content.AnchoredPosition.Y, -1, 1);

        // The wheel scrolls what a drag scrolls.
        ui.Input.Wheel(new Vector2(300, 400), new Vector2(0, -2));
        ui.Step();
        // A negative wheel delta moves the content up, the same way as an upward drag.
        Assert.True(content.AnchoredPosition.Y > 100);
    }

    [Fact]
    public void ALabelReportsTheLinkUnderAClick()
    {
        using var ui = new UITestScope();
        var label = UITestScope.Child(ui.Root, "label").Place(Alignment.BottomLeft, new Vector2(800, 100), new Vector2(0, 0))
            .GameObject.AddComponent<Label>();
        // Left alignment and a fixed size keep "Terms" at the label's left edge, so x 40 falls on
        // the link and x 600 well past it.
        label.Style = label.Style with { Alignment = Engine.Text.TextAlignment.Left, Size = 60, AutoSize = false };
        label.Text = "<link=terms>Terms</link> of play apply";
        // The label has to be a raycast target for the taps to reach it.
        label.RaycastTarget = true;
        var links = new List<string>();
        label.OnLinkClicked.AddListener(links.Add);
        ui.Step();
        ui.Tap(new Vector2(40, 50));
        ui.Tap(new Vector2(600, 50));
        Assert.Equal(["terms"], links);
    }
}
