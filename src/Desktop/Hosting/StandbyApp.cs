/*
 * Builds a small scene of a main camera and one sky object that carries both a renderer and an
 * audio source. A press travels through the engine's input system to the sky, which stores its
 * world position and plays the clip on its sibling source. The next Draw fills the camera's view
 * and puts a dot at the stored point. Start must install drawing and input on the runtime, while
 * audio is only looked up there.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Drawing;
using Engine.Hosting;
using Engine.Input;
using Engine.Scenes;
using SkiaSharp;

namespace Desktop.Hosting;

/// <summary>
/// What the window runs until the game's start-up app is there: a camera over a plain sky that marks each press with a
/// soft blip, drawn, hit-tested and heard through the engine like any scene.
/// </summary>
public sealed class StandbyApp : IApp
{
    public void Start(EngineHost host)
    {
        DrawSystem.Install(host.Runtime);
        InputSystem.Install(host.Runtime);
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.OrthographicSize = 9.6f;
        var sky = new GameObject("Sky");
        sky.AddComponent<Sky>();
        var blip = sky.AddComponent<AudioSource>();
        blip.OutputAudioMixerGroup = AudioSystem.For(host.Runtime).Effects;
        blip.Clip = Blip();
    }

    /// <summary>A short, soft, falling sine: 80 ms with a quick rise and an exponential tail.</summary>
    private static AudioClip Blip()
    {
        const int rate = 48000;
        // 48000 * 80 / 1000 gives 3840 samples.
        var samples = new float[rate * 80 / 1000];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / rate;
            // Since this value is multiplied by t in the sine, the pitch heard falls twice as
            // fast: from 880 Hz to about 496 Hz at 80 ms, not 688.
            var frequency = 880f - (2400f * t);
            // The rise ends at 4 ms; by 80 ms the tail is down to about 0.026, so the cut-off is
            // barely audible.
            var envelope = MathF.Min(1f, t / 0.004f) * MathF.Exp(-t / 0.022f);
            samples[i] = 0.35f * envelope * MathF.Sin(2f * MathF.PI * frequency * t);
        }
        return AudioClip.Create("blip", samples, 1, rate);
    }

    public void Stop() { }

    private sealed class Sky : Renderer, IPointerDownHandler
    {
        private Vector2? press;

        protected override void Awake() => RaycastTarget = true;

        /// <summary>
        /// Every point counts as a hit, so a press needs no shape to land on.
        /// </summary>
        public override bool HitTest(Vector2 worldPoint) => true;

        public void OnPointerDown(PointerEventData eventData)
        {
            // Kept in world units; without a main camera it becomes null and no dot is drawn.
            press = Camera.Main?.ScreenToWorld2D(eventData.Position);
            GetComponent<AudioSource>()?.PlayOneShot(GetComponent<AudioSource>()!.Clip);
        }

        public override void Draw(DrawContext context)
        {
            if (Camera.Main is not { } camera)
                return;
            var view = camera.VisibleWorldRect;
            var rect = new SKRect(view.X, view.Y, view.XMax, view.YMax);
            // World y points up, so the first colour sits at YMax, the top of the view.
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
