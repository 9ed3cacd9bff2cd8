namespace Tiles.Assets.Preloaders;

/// <summary>Loads some addressable assets ahead of need and releases them when they can no longer be needed.</summary>
public interface IAddressablePreloader
{
    IReadOnlyList<string?>? Addresses { get; }

    bool ShouldPreload(string sceneName);

    void Preload();

    bool ShouldUnload(string sceneName);

    void Unload();
}
