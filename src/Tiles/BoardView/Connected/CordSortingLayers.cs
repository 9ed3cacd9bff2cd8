namespace Tiles.BoardView.Connected;

/// <summary>The sorting layers a cord is drawn in: with the tiles, or above them for a tutorial.</summary>
public static class CordSortingLayers
{
    public const string DefaultName = "Default";
    public const string UIName = "UI";

    public const int Default = 0;

    /// <summary>Above every board layer and below the interface canvases.</summary>
    public const int UI = 20;

    public static int ByName(string name) => name == UIName ? UI : Default;
}
