namespace Tiles.UI.Kit;

/// <summary>The sorting orders of the app's own canvases.</summary>
public static class CanvasOrders
{
    /// <summary>The front canvas, over every scene's screens.</summary>
    public const int Front = 100;
}
