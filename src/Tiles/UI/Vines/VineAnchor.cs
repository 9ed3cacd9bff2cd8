namespace Tiles.UI.Vines;

/// <summary>An ornament pinned to a viewport point of a camera; it follows the camera and the screen every frame.</summary>
public sealed class VineAnchor : Behaviour
{
    private Camera? lastCamera;

    public float x { get; set; }

    public float y { get; set; }

    public float z { get; set; }

    public Vector2 additivePos { get; set; }

    public void ApplyAnchor(Camera? viewportCamera) => ApplyAnchor(viewportCamera, additivePos);

    public void ApplyAnchor(Camera? viewportCamera, Vector2 additiveViewportPos)
    {
        if (viewportCamera is null)
        {
            Log.Warning("VineAnchor[" + GameObject.Name + "] called to apply with a null camera");
            return;
        }
        lastCamera = viewportCamera;
        Transform.LocalPosition = viewportCamera.ViewportToWorldPoint(new Vector3(additiveViewportPos.X + x, additiveViewportPos.Y + y, z));
    }

    protected override void Update() => ApplyAnchor(lastCamera, additivePos);
}
