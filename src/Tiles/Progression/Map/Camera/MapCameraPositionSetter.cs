using Tiles.Progression.Map.Presentation;

namespace Tiles.Progression.Map.Camera;

/// <summary>Moves the camera rig wherever the map model's focus goes.</summary>
public sealed class MapCameraPositionSetter(IProgressionMapProvider progressionMapProvider) : IInitializable, IDisposable
{
    private ProgressionMapModel? model;
    private Transform? cameraOrigin;

    public void Initialize()
    {
        var map = progressionMapProvider.GetProgressionMap();
        cameraOrigin = map.MapCameraController?.CameraOrigin;
        model = map.Model;
        model.FocusPositionChanged += SetPosition;
        // The home screen may have filled the map and looked at its level before the scene's services start;
        // its focus then wins over the rig's starting spot.
        if (map.IsPopulated)
            SetPosition(model.FocusPosition);
        else if (cameraOrigin is not null)
            model.FocusPosition = cameraOrigin.LocalPosition;
    }

    public void Dispose()
    {
        if (model is not null)
            model.FocusPositionChanged -= SetPosition;
    }

    private void SetPosition(Vector3 position)
    {
        if (cameraOrigin is { IsDestroyed: false })
            cameraOrigin.LocalPosition = position;
    }
}
