using Engine.Assets.Addressables;
using Engine.Injection;
using Tiles.Assets;
using Tiles.BoardView.Icons;
using Tiles.Interim;

namespace Tiles.Tests.Assets;

public sealed class AssetProviderTests
{
    [Fact]
    public async Task An_early_ask_starts_the_load_and_the_start_of_the_container_adds_no_second_one()
    {
        using var rig = new ContentRig();
        var manager = new CountingManager();
        var container = new Container("app");
        container.BindInstance<IAddressablesManager>(manager);
        container.BindInstance(new TemplateKeyAddressContainer(
        [
            new("TileIconsContainer", "icons"), new("MusicContainer", "music"), new("SoundContainer", "sounds"), new("ThemeAssetAddressContainer", "themes"),
        ]));
        container.Install(new AssetProviderInstaller());
        var provider = container.Resolve<Tiles.Assets.IAssetProvider>();

        var music = provider.GetMusicContainerAsync();
        container.Start();
        Assert.Equal(["music", "icons", "themes", "sounds"], manager.Loads);
        Assert.NotNull(await music);
        Assert.Same(await music, await provider.GetMusicContainerAsync());
        Assert.Single(manager.Loads, "music");

        container.Dispose();
        Assert.Equal(["icons", "music", "themes", "sounds"], manager.Unloads);
    }

    private sealed class CountingManager : IAddressablesManager
    {
        public List<string> Loads { get; } = [];

        public List<string> Unloads { get; } = [];

        public Task<T?> LoadAssetAsync<T>(string address) where T : class
        {
            Loads.Add(address);
            return Task.FromResult((T?)(typeof(T) == typeof(TileIconsContainer) ? new TileIconsContainer([]) : Activator.CreateInstance(typeof(T))));
        }

        public void UnloadAsset(string address) => Unloads.Add(address);

        public T? LoadAsset<T>(string address) where T : class => throw new NotSupportedException();

        public T? LoadAssetFromLocation<T>(ResourceLocation location) where T : class => throw new NotSupportedException();

        public T? LoadAssetReference<T>(AssetReference assetReference) where T : class => throw new NotSupportedException();

        public Task<T?> LoadAssetReferenceAsync<T>(AssetReference assetReference) where T : class => throw new NotSupportedException();

        public Task UnloadAsset<T>(AssetReference assetReference) where T : class => throw new NotSupportedException();
    }
}
