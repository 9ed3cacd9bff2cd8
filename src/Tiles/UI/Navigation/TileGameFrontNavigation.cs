namespace Tiles.UI.Navigation;

/// <summary>The app-wide stack, above every scene.</summary>
public sealed class TileGameFrontNavigation : TileGameNavigation;
