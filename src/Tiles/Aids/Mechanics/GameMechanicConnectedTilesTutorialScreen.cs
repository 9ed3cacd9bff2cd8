namespace Tiles.Aids.Mechanics;

/// <summary>The linked tiles' tutorial screen: its own template, nothing more.</summary>
public sealed class GameMechanicConnectedTilesTutorialScreen : GameMechanicTutorialScreen;
