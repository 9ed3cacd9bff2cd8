using Engine.Hosting;

namespace Tiles.Interim;

/// <summary>The app the program and the harness start: the kit sheet, until the game's own start-up exists.</summary>
public static class StartApp
{
    public static IApp Create() => new Tiles.App.Startup.TileGameApp();
}
