/*
 * Checks that the harness's clicks and drags reach objects through the engine's own hit testing,
 * both for interface elements on a canvas and for world objects seen by a camera. SwatchApp shows
 * one coloured button and WorldApp one tile with a collider. Their handlers write what happened
 * into Text, which the tests then look up through the harness. A captured picture confirms that
 * the button was also drawn.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Hosting;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;
using Harness;
using SkiaSharp;

namespace Tiles.Tests.Harness;

public sealed class PointerTests
{
    /// <summary>A coloured rect of the UI that counts clicks and drags and shows its state as text.</summary>
    private sealed class Swatch : Renderer, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public Swatch() => RaycastTarget = true;

        public string Text { get; set; } = "Play";

        public SKColor Color { get; set; } = new(0x20, 0xC0, 0x40);

        public Vector2 Dragged { get; private set; }

        public override void Draw(DrawContext context)
        {
            // The rect painted here is also the one HitTest asks about, so clicks land where the
            // colour shows.
            var rect = ((RectTransform)Transform).WorldRect;
            context.Canvas.DrawRect(new SKRect(rect.X, rect.Y, rect.X + rect.Width, rect.Y + rect.Height), context.Paint(Color));
        }

        public override bool HitTest(Vector2 worldPoint) => ((RectTransform)Transform).ContainsWorldPoint(worldPoint);

        public void OnPointerClick(PointerEventData eventData) => Text = "Clicked";

        public void OnBeginDrag(PointerEventData eventData) => Text = "Dragging";

        /// <summary>
        /// Adds up each step's movement, so it ends as the whole distance reported while dragging.
        /// </summary>
        public void OnDrag(PointerEventData eventData) => Dragged += eventData.Delta;

        public void OnEndDrag(PointerEventData eventData) => Text = "Dropped";
    }

    private sealed class SwatchApp : IApp
    {
        public void Start(EngineHost host)
        {
            var canvas = Canvas.CreateScreenCanvas("Canvas");
            var button = GameObject.Create<RectTransform>("Button");
            button.Transform.SetParent(canvas.Transform, false);
            ((RectTransform)button.Transform).Place(Alignment.Center, new Vector2(400, 200));
            button.AddComponent<Swatch>();
        }

        public void Stop() { }
    }

    /// <summary>
    /// Has no drawing or hit test of its own; the box collider beside it on the object is what a
    /// click can hit.
    /// </summary>
    private sealed class Tile : Behaviour, IPointerClickHandler
    {
        public string Text { get; set; } = "Tile";

        public void OnPointerClick(PointerEventData eventData) => Text = "Tapped";
    }

    private sealed class WorldApp : IApp
    {
        public void Start(EngineHost host)
        {
            // The tag makes this the main camera, through which clicks on world objects are
            // resolved.
            var camera = new GameObject("Camera") { Tag = Camera.MainCameraTag };
            camera.AddComponent<Camera>();
            camera.Transform.LocalPosition = new Vector3(0, 0, -10);
            var tile = new GameObject("Tile");
            // Off the camera's axis in both directions, so the click has to be aimed through the
            // camera's projection.
            tile.Transform.LocalPosition = new Vector3(2, -1, 0);
            tile.AddComponent<BoxCollider2D>();
            tile.AddComponent<Tile>();
        }

        public void Stop() { }
    }

    [Fact]
    public void WorldObjectsAreClickedWhereTheMainCameraShowsThem()
    {
        using var harness = AppHarness.Boot(() => new WorldApp());
        harness.Step();
        harness.ClickText("Tile");
        Assert.NotNull(harness.FindText("Tapped"));
    }

    [Fact]
    public void ClicksAndDragsGoThroughTheInputSystemsHitTestingAndShowInScreenshots()
    {
        using var harness = AppHarness.Boot(() => new SwatchApp());
        harness.Step();
        harness.ClickText("Play");
        Assert.NotNull(harness.FindText("Clicked"));

        harness.Click(new Vector2(10, 10));
        Assert.NotNull(harness.FindText("Clicked"));

        var centre = harness.ScreenPointOf(harness.FindText("Clicked")!);
        // The button sits in the middle of the default 540 by 960 screen, hence (270, 480).
        Assert.Equal(new Vector2(270, 480), centre);
        harness.Drag(centre, centre + new Vector2(0, 100));
        // OnBeginDrag writes "Dragging" first, so "Dropped" shows that the drag also reached its
        // end.
        Assert.NotNull(harness.FindText("Dropped"));
        // The pointer moves 100 pixels down; the check asks for more than half of that, not an
        // exact distance.
        Assert.True(harness.Find<Swatch>()!.Dragged.Y > 50);

        using var shot = harness.Capture();
        Assert.Equal(new SKColor(0x20, 0xC0, 0x40), shot.GetPixel(270, 480));
        Assert.NotEqual(new SKColor(0x20, 0xC0, 0x40), shot.GetPixel(5, 5));
    }
}
