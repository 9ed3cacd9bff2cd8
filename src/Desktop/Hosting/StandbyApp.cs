using System.Numerics;
using Engine.Drawing;
using Engine.Hosting;
using Engine.Input;
using Engine.Scenes;
using SkiaSharp;

namespace Desktop.Hosting;

/// <summary>
/// What the window runs until the game's start-up app is there: a camera over a plain sky that marks each press,
/// drawn and hit-tested through the engine like any scene.
/// </summary>
public sealed class StandbyApp : IApp
{
    public void Start(EngineHost host)
    {
        DrawSystem.Install(host.Runtime);
        InputSystem.Install(host.Runtime);
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.OrthographicSize = 9.6f;
        new GameObject("Sky").AddComponent<Sky>();
    }

    public void Stop() { }

    private sealed class Sky : Renderer, IPointerDownHandler
    {
        private Vector2? press;

        protected override void Awake() => RaycastTarget = true;

        public override bool HitTest(Vector2 worldPoint) => true;

        public void OnPointerDown(PointerEventData eventData) => press = Camera.Main?.ScreenToWorld2D(eventData.Position);

        public override void Draw(DrawContext context)
        {
            if (Camera.Main is not { } camera)
                return;
            var view = camera.VisibleWorldRect;
            var rect = new SKRect(view.X, view.Y, view.XMax, view.YMax);
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(0, view.YMax), new SKPoint(0, view.Y),
                [new SKColor(0x3B, 0x8E, 0xD8), new SKColor(0x7C, 0xC8, 0x6E)], SKShaderTileMode.Clamp);
            using var sky = new SKPaint { Shader = shader, IsAntialias = true };
            context.Canvas.DrawRect(rect, sky);
            if (press is { } at)
            {
                using var mark = new SKPaint { Color = new SKColor(0xFF, 0xC8, 0x4A).WithAlpha((byte)(255 * context.Alpha)), IsAntialias = true };
                context.Canvas.DrawCircle(at.X, at.Y, 0.8f, mark);
            }
        }
    }
}
