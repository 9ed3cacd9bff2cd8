using Tiles.BoardView.Scene;

namespace Tiles.Startup;

/// <summary>Places the board's centre and sizes the camera once the scene's services exist.</summary>
public sealed class GameSceneLayout(Tiles.BoardView.Geometry.TileViewSettings settings, GameCameraResizerInUpdate resizer, Vector3 boardCenter) : IInitializable
{
    public void Initialize()
    {
        settings.BoardCenterPoint = boardCenter;
        resizer.CentreX = boardCenter.X;
    }
}
