using System.Numerics;
using Engine.Loop;
using Engine.Scenes;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Looks along +z at the world, y up. Orthographic cameras are what the game draws with; the perspective fields
/// only serve projection queries. A camera draws the renderers whose object layer is in its <see cref="CullingMask"/>.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of the view in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Vertical field of view in degrees, for perspective projection queries.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClipPlane { get; set; } = 0.3f;

    public float FarClipPlane { get; set; } = 1000f;

    /// <summary>Cameras draw in increasing depth; a later one draws over an earlier one.</summary>
    public float Depth { get; set; }

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;

    public SKColor BackgroundColor { get; set; } = new(0x31, 0x4D, 0x79);

    /// <summary>Object layers this camera draws, one bit per layer.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>A band of sorting layers kept as pictures while the view scrolls; null draws every renderer live.</summary>
    public LayerCache? CachedLayers { get; set; }

    /// <summary>The part of the screen drawn to, in 0..1 of the screen, origin bottom left.</summary>
    public ScreenRect Rect { get; set; } = new(0, 0, 1, 1);

    /// <summary>Size of the surface this camera is drawn into; the screen unless rendering into an image.</summary>
    internal Vector2? TargetSize { get; set; }

    public static Camera? Main => Runtime.Current.Service<CameraRegistry>().Main;

    public static IReadOnlyList<Camera> AllCameras => Runtime.Current.Service<CameraRegistry>().Cameras;

    public ScreenRect PixelRect
    {
        get
        {
            var size = TargetSize ?? Runtime.Current.Service<ScreenState>().Size;
            return new ScreenRect(Rect.X * size.X, Rect.Y * size.Y, Rect.Width * size.X, Rect.Height * size.Y);
        }
    }

    public int PixelWidth => (int)PixelRect.Width;

    public int PixelHeight => (int)PixelRect.Height;

    public float Aspect => PixelRect.Height <= 0 ? 1f : PixelRect.Width / PixelRect.Height;

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => PixelRect.Height / (2f * MathF.Max(OrthographicSize, 1e-6f));

    public bool DrawsLayer(int layer) => (CullingMask & (1 << (layer & 31))) != 0;

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var rect = PixelRect;
        var position = Transform.Position;
        if (Orthographic)
        {
            var ppu = PixelsPerUnit;
            return new Vector3(
                rect.X + (rect.Width / 2f) + ((world.X - position.X) * ppu),
                rect.Y + (rect.Height / 2f) + ((world.Y - position.Y) * ppu),
                world.Z - position.Z);
        }
        var depth = world.Z - position.Z;
        var half = MathF.Tan(FieldOfView * MathF.PI / 360f) * MathF.Max(depth, 1e-6f);
        return new Vector3(
            rect.X + (rect.Width / 2f) + ((world.X - position.X) / (half * Aspect) * rect.Width / 2f),
            rect.Y + (rect.Height / 2f) + ((world.Y - position.Y) / half * rect.Height / 2f),
            depth);
    }

    /// <summary>The world point under a screen point at a distance <c>screen.Z</c> in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var rect = PixelRect;
        var position = Transform.Position;
        var dx = screen.X - rect.X - (rect.Width / 2f);
        var dy = screen.Y - rect.Y - (rect.Height / 2f);
        if (Orthographic)
        {
            var ppu = PixelsPerUnit;
            return new Vector3(position.X + (dx / ppu), position.Y + (dy / ppu), position.Z + screen.Z);
        }
        var half = MathF.Tan(FieldOfView * MathF.PI / 360f) * screen.Z;
        return new Vector3(
            position.X + (dx / (rect.Height / 2f) * half),
            position.Y + (dy / (rect.Height / 2f) * half),
            position.Z + screen.Z);
    }

    public Vector2 ScreenToWorld2D(Vector2 screen)
    {
        var world = ScreenToWorldPoint(new Vector3(screen, NearClipPlane));
        return new Vector2(world.X, world.Y);
    }

    public Ray ScreenPointToRay(Vector2 screen)
    {
        if (Orthographic)
            return new Ray(ScreenToWorldPoint(new Vector3(screen, NearClipPlane)), Vector3.UnitZ);
        var near = ScreenToWorldPoint(new Vector3(screen, NearClipPlane));
        var far = ScreenToWorldPoint(new Vector3(screen, FarClipPlane));
        return new Ray(near, Vector3.Normalize(far - near));
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var rect = PixelRect;
        return ScreenToWorldPoint(new Vector3(rect.X + (viewport.X * rect.Width), rect.Y + (viewport.Y * rect.Height), viewport.Z));
    }

    /// <summary>The world rectangle this camera shows (orthographic).</summary>
    public WorldRect VisibleWorldRect
    {
        get
        {
            var position = Transform.Position;
            var halfHeight = OrthographicSize;
            var halfWidth = halfHeight * Aspect;
            return new WorldRect(position.X - halfWidth, position.Y - halfHeight, 2 * halfWidth, 2 * halfHeight);
        }
    }

    /// <summary>World (y up) to pixels of a surface of the given height (y down).</summary>
    internal SKMatrix ViewMatrix(float surfaceHeight)
    {
        var rect = PixelRect;
        var position = Transform.Position;
        var ppu = PixelsPerUnit;
        var centerX = rect.X + (rect.Width / 2f);
        var centerY = surfaceHeight - (rect.Y + (rect.Height / 2f));
        return new SKMatrix(ppu, 0, centerX - (ppu * position.X), 0, -ppu, centerY + (ppu * position.Y), 0, 0, 1);
    }

    /// <summary>Takes another camera's projection and clear settings (not its place or its mask).</summary>
    public void CopySettingsFrom(Camera other)
    {
        Orthographic = other.Orthographic;
        OrthographicSize = other.OrthographicSize;
        FieldOfView = other.FieldOfView;
        NearClipPlane = other.NearClipPlane;
        FarClipPlane = other.FarClipPlane;
        BackgroundColor = other.BackgroundColor;
        ClearFlags = other.ClearFlags;
    }

    protected internal override void OnEnable() => Runtime.Current.Service<CameraRegistry>().Add(this);

    protected internal override void OnDisable() => Runtime.Current.Service<CameraRegistry>().Remove(this);

    protected internal override void OnDestroy() => CachedLayers?.Dispose();
}
