using Engine.Hosting;
using Tiles.Startup;

namespace Harness;

/// <summary>The app the program runs; the harness boots the same one.</summary>
public static class RealApp
{
    public static IApp Create() => StartApp.Create();
}
