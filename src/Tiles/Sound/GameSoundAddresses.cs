using Engine.Assets.Addressables;
using Engine.Audio;
using Tiles.Assets;

namespace Tiles.Sound;

/// <summary>
/// Makes the game's sound and music containers addressable: their addresses build them over content/Audio with the
/// mix of <see cref="GameSoundContent"/>, so the asset provider loads them like any other content.
/// </summary>
public sealed class GameSoundAddresses : IResourceLocator, Engine.Assets.Addressables.IAssetProvider
{
    public const string ProviderName = "game_sound";

    public const string SoundContainerAddress = "Audio/SoundContainer";

    public const string MusicContainerAddress = "Audio/MusicContainer";

    /// <summary>The key-to-address rows of the two containers, under their types' names.</summary>
    public static IReadOnlyList<KeyValuePair<string, string>> KeyAddresses { get; } =
    [
        new(nameof(SoundContainer), SoundContainerAddress),
        new(nameof(MusicContainer), MusicContainerAddress),
    ];

    private static readonly Dictionary<string, Type> Types = new(StringComparer.Ordinal)
    {
        [SoundContainerAddress] = typeof(SoundContainer),
        [MusicContainerAddress] = typeof(MusicContainer),
    };

    public string LocatorId => ProviderName;

    public string ProviderId => ProviderName;

    public IEnumerable<string> Keys => Types.Keys;

    public IEnumerable<ResourceLocation> AllLocations => Types.Select(t => new ResourceLocation(t.Key, ProviderName, t.Key, t.Value));

    /// <summary>Adds the addresses to the run's addressable content, once.</summary>
    public static void Register(Runtime run) => run.Service<AddressableAssets>().AddOnce(ProviderName, () => new GameSoundAddresses());

    public bool Locate(string key, Type? type, out IList<ResourceLocation> locations)
    {
        locations = [];
        if (!Types.TryGetValue(key, out var kind) || (type is not null && !type.IsAssignableFrom(kind)))
            return false;
        locations.Add(new ResourceLocation(key, ProviderName, key, kind));
        return true;
    }

    public bool CanLoadNow(ResourceLocation location, AddressableAssets assets) => true;

    public object? Load(ResourceLocation location, Type type, AddressableAssets assets) => location.InternalId switch
    {
        SoundContainerAddress => GameSoundContent.CreateSoundContainer(assets.Resources, AudioSystem.Current),
        MusicContainerAddress => GameSoundContent.CreateMusicContainer(assets.Resources, AudioSystem.Current),
        _ => null,
    };

    public Task<object?> LoadAsync(ResourceLocation location, Type type, AddressableAssets assets) =>
        Task.FromResult(Load(location, type, assets));

    // The clips stay with the resource store, which keeps them for the run.
    public void Release(ResourceLocation location, object asset, AddressableAssets assets)
    {
    }
}
