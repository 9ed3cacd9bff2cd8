using Tiles.Progression.Map.Look;

namespace Tiles.Progression.Map.Presentation;

/// <summary>
/// The meta scene's map camera on its rig, and the map's bindings: the camera and the screen canvas it fits to,
/// then <see cref="MapInstaller"/>.
/// </summary>
public sealed class MapSceneInstaller(Engine.Drawing.Camera camera, RectTransform canvasRectTransform) : Installer
{
    /// <summary>The camera stands this far in front of the map, looking at it along +z.</summary>
    public const float CameraDistance = 3000f;

    public static MapSceneInstaller Create(RectTransform canvasRectTransform)
    {
        var rig = new GameObject("Map Camera Rig");
        var go = new GameObject("Map Camera") { Tag = Engine.Drawing.Camera.MainCameraTag };
        go.Transform.SetParent(rig.Transform, worldPositionStays: false);
        go.Transform.LocalPosition = new Vector3(0, 0, -CameraDistance);
        var camera = go.AddComponent<Engine.Drawing.Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 960;
        camera.NearClipPlane = 0.1f;
        camera.FarClipPlane = 20000f;
        camera.BackgroundColor = new SKColor(0xF4, 0xF8, 0xFF);
        // The map changes only now and then: kept as strips, a scroll copies them, and what animates is drawn live.
        camera.CachedLayers = new LayerCache(MapLayout.BackgroundLayer, MapLayout.MistLayer);
        return new MapSceneInstaller(camera, canvasRectTransform);
    }

    public override void InstallBindings()
    {
        Container.BindInstance(camera);
        Container.BindInstance(canvasRectTransform);
        Container.Install(new MapInstaller());
    }
}
