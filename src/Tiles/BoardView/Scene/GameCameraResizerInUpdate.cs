namespace Tiles.BoardView.Scene;

/// <summary>The camera resizer that also follows every change of the window.</summary>
public sealed class GameCameraResizerInUpdate(Camera camera, RectTransform canvasTransform) : GameCameraResizer(camera, canvasTransform), ITickable
{
    public void Tick() => SetCameraSize();
}
