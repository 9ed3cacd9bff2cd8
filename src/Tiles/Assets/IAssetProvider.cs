namespace Tiles.Assets;

/// <summary>The four containers the whole app needs from its first seconds; each null once its load has failed.</summary>
public interface IAssetProvider
{
    Task<TileIconsContainer?> GetTileIconsContainerAsync();

    Task<MusicContainer?> GetMusicContainerAsync();

    Task<SoundContainer?> GetSoundContainerAsync();

    Task<ThemeAssetAddressContainer?> GetThemeAssetAddressContainerAsync();
}
