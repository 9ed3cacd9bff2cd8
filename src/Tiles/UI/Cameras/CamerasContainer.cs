namespace Tiles.UI.Cameras;

/// <summary>
/// Keeps either the map camera or the game camera on.
/// For a scene that switches between the map's and the game's camera; nothing uses it yet.
/// </summary>
public sealed class CamerasContainer : Behaviour
{
    private readonly Dictionary<TilesCamera, Camera?> cameras = [];

    public Camera? cameraMap { get; set; }

    public Camera? cameraGame { get; set; }

    public float cameraGameAngle { get; set; }

    public Camera? ActiveCamera { get; private set; }

    protected override void Awake()
    {
        cameras[TilesCamera.Map] = cameraMap;
        cameras[TilesCamera.Game] = cameraGame;
        SetCamera(TilesCamera.Map);
    }

    public void SetCamera(TilesCamera camera)
    {
        ActiveCamera?.GameObject.SetActive(false);
        ActiveCamera = cameras.GetValueOrDefault(camera);
        ActiveCamera?.GameObject.SetActive(true);
    }
}
