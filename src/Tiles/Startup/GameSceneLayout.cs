using Tiles.BoardView.Scene;

namespace Tiles.Startup;

/// <summary>Places the board's centre, shows the board the window's shape, and sizes the camera once the scene's services exist.</summary>
public sealed class GameSceneLayout(Tiles.BoardView.Geometry.TileViewSettings settings, GameCameraResizerInUpdate resizer, Vector3 boardCenter, Core.Game.GameModel gameModel) : IInitializable
{
    public void Initialize()
    {
        settings.BoardCenterPoint = boardCenter;
        settings.ViewSize = SceneCanvas.Size;
        settings.KeepsClassSize = () => gameModel.IsTutorialActive;
        settings.KeepsClearOfLessonBanner = () => Aids.PowerUpTutorials.PowerUpTutorials.ShouldShowPowerUpTutorial(gameModel.Data);
        resizer.CentreX = boardCenter.X;
    }
}
