namespace Tiles.Screens.Game;

/// <summary>Testers' overlays on the game screen: laid on once it loads, brought up to date whenever it shows again.</summary>
public interface IGameScreenOverlays
{
    void Attach(RectTransform screen);

    void UpdateOverlays();
}
