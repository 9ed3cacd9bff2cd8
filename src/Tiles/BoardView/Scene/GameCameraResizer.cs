using Engine.Drawing;
using Engine.Injection;
using Engine.UI;

namespace Tiles.BoardView.Scene;

/// <summary>Keeps an orthographic camera on the interface canvas: one world unit is one canvas unit.</summary>
public class GameCameraResizer(Camera camera, RectTransform canvasTransform) : IInitializable
{
    private float canvasHeight;
    private float cameraAspect;

    public void Initialize() => SetCameraSize();

    public void SetCameraSize()
    {
        var height = canvasTransform.Rect.Height;
        var aspect = camera.Aspect;
        // A canvas not laid out yet has no height; the next frame's look will have one.
        if (height <= 0f)
            return;
        if (Approximately(height, canvasHeight) && Approximately(aspect, cameraAspect))
            return;
        canvasHeight = height;
        cameraAspect = aspect;
        var size = height / 2f;
        camera.OrthographicSize = size;
        var z = camera.Transform.Position.Z;
        camera.Transform.Position = new System.Numerics.Vector3(size * aspect, size, z);
    }

    private static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
