/*
 * Checks that the asset provider loads each container once, whether a caller or the start of the
 * app container asks first. A recording manager stands in for the real one and lists loads and
 * unloads in order.
 */
using Engine.Injection;
using Tiles.Assets;

namespace Tiles.Tests.Assets;

public sealed class AssetProviderTests
{
    [Fact]
    public async Task An_early_ask_starts_the_load_and_the_start_of_the_container_adds_no_second_one()
    {
        using var rig = new ContentRig();
        // TileIconsContainer is built by hand because it takes an argument; the others have a
        // constructor without one.
        var manager = new RecordingAddressables { Answer = type => type == typeof(TileIconsContainer) ? new TileIconsContainer([]) : Activator.CreateInstance(type) };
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
        // Music comes first because it was asked for before Start, which then loads just the
        // remaining three.
        Assert.Equal(["load music", "load icons", "load themes", "load sounds"], manager.Calls);
        Assert.NotNull(await music);
        Assert.Same(await music, await provider.GetMusicContainerAsync());
        Assert.Single(manager.Calls, "load music");

        manager.Calls.Clear();
        container.Dispose();
        Assert.Equal(["unload icons", "unload music", "unload themes", "unload sounds"], manager.Calls);
    }
}
