namespace Tiles.Aids.Mechanics;

/// <summary>Where each mechanic's tutorial stands when a level calls for several.</summary>
public static class GameMechanicTutorialOrder
{
    public const int ConnectedTilesOrder = 0;
}
