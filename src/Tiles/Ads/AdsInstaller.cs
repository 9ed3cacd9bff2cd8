using Quorvex.Sdk;

namespace Tiles.Ads;

/// <summary>The game's one ad manager, made before the SDK starts and handed to it as its ads module.</summary>
public static class AdsInstaller
{
    /// <summary>Makes the game's ad manager the SDK's ads module; call it before <c>SDK.Init</c>, which starts it.</summary>
    public static TileGameAdManager CreateAdManager()
    {
        var manager = new TileGameAdManager();
        SDK.Ads = manager;
        return manager;
    }
}
