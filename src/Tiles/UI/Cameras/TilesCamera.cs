/*
 * Keys the two cameras CamerasContainer switches between, which starts on Map.
 */
namespace Tiles.UI.Cameras;

public enum TilesCamera
{
    Map = 0,
    Game = 1,
}
