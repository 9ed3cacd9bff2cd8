using System.Numerics;

namespace Engine.Drawing;

/// <summary>The run's window as the host reports it: size in device pixels, pixel density and the safe area.</summary>
public sealed class ScreenState
{
    public int Width { get; private set; } = 1080;

    public int Height { get; private set; } = 1920;

    /// <summary>Device pixels per logical point (2 on a high-density display).</summary>
    public float PixelScale { get; private set; } = 1f;

    /// <summary>The part of the screen free of notches and bars, in pixels, origin bottom left.</summary>
    public ScreenRect SafeArea { get; private set; } = new(0, 0, 1080, 1920);

    /// <summary>Raised after the size or density changed.</summary>
    public event Action? Changed;

    public void Set(int width, int height, float pixelScale = 1f) => Set(width, height, pixelScale, new ScreenRect(0, 0, width, height));

    public void Set(int width, int height, float pixelScale, ScreenRect safeArea)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height && pixelScale == PixelScale && safeArea == SafeArea)
            return;
        Width = width;
        Height = height;
        PixelScale = pixelScale > 0 ? pixelScale : 1f;
        SafeArea = safeArea;
        Changed?.Invoke();
    }

    public Vector2 Size => new(Width, Height);

    /// <summary>Takes the size of the surface the host draws this frame into, when it said one.</summary>
    internal static void FollowHost(Engine.Loop.Runtime run)
    {
        if (!run.TryGetService<Engine.Loop.DrawTarget>(out var target) || target.PixelWidth <= 0 || target.PixelHeight <= 0)
            return;
        var screen = run.Service<ScreenState>();
        if (screen.Width != target.PixelWidth || screen.Height != target.PixelHeight)
            screen.Set(target.PixelWidth, target.PixelHeight, screen.PixelScale);
    }
}

/// <summary>A rectangle in screen pixels, origin bottom left.</summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;

    public float YMax => Y + Height;

    public bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;
}
