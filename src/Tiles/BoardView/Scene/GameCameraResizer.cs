namespace Tiles.BoardView.Scene;

/// <summary>
/// Keeps an orthographic camera on the interface canvas: one world unit is one canvas unit, the canvas's bottom at
/// world zero, and across either the canvas's left edge at world zero or, once a scene has laid out its world, that
/// layout's middle in the middle of the window.
/// </summary>
public class GameCameraResizer(Camera camera, RectTransform canvasTransform) : IInitializable
{
    private float canvasHeight;
    private float cameraAspect;
    private float? centreX;

    /// <summary>
    /// The world's middle across, as the scene laid it out for the window it had then. The canvas widens and narrows
    /// about its middle with the window, so the world must follow it there or a board laid out in a wide window lies
    /// beyond the edge of a narrow one.
    /// </summary>
    public float? CentreX
    {
        get => centreX;
        set
        {
            centreX = value;
            canvasHeight = 0f;
            SetCameraSize();
        }
    }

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
        camera.Transform.Position = new System.Numerics.Vector3(centreX ?? (size * aspect), size, z);
    }

    private static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
