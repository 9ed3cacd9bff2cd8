/*
 * Covers loading by address, by reference and by asset type. AddressablesManager keeps one load
 * per address and shares it without counting users, and AssetHandle sits on top of it, finding the
 * address for a type through a key table. Async loads finish only after the rig has stepped, so
 * tests start a load, step and then await. Failures show up as null results and warnings, not as
 * exceptions.
 */
using Engine.Assets;
using Engine.Assets.Addressables;
using Tiles.Assets;

namespace Tiles.Tests.Assets;

public sealed class AddressablesManagerTests
{
    [Fact]
    public void An_address_is_loaded_once_kept_for_every_user_and_one_unload_releases_it_for_all()
    {
        using var rig = new ContentRig();
        var manager = new AddressablesManager(rig.Assets);
        var first = manager.LoadAsset<TextAsset>(ContentRig.Terms);
        Assert.NotNull(first);
        // The second request is served from the kept load, so the count of loaded assets stays at
        // one.
        Assert.Same(first, manager.LoadAsset<TextAsset>(ContentRig.Terms));
        Assert.Equal(1, rig.Assets.LoadedCount);

        // Another type is refused for this caller; the kept load stays for callers of the right type.
        Assert.Null(manager.LoadAsset<byte[]>(ContentRig.Terms));
        Assert.Contains(ContentRig.Terms, manager.LoadedAddresses);

        manager.UnloadAsset(ContentRig.Terms);
        Assert.Equal(0, rig.Assets.LoadedCount);
        // Unloading an address that is no longer held does nothing, and the address can be loaded
        // afresh afterwards.
        manager.UnloadAsset(ContentRig.Terms);
        Assert.NotNull(manager.LoadAsset<TextAsset>(ContentRig.Terms));
        Assert.Equal(1, rig.Assets.LoadedCount);
    }

    [Fact]
    public async Task A_load_that_finds_nothing_warns_keeps_nothing_and_is_tried_again_next_time()
    {
        using var rig = new ContentRig();
        var manager = new AddressablesManager(rig.Assets);
        var pending = manager.LoadAssetAsync<TextAsset>(ContentRig.Missing);
        Assert.False(pending.IsCompleted);
        rig.Step();
        Assert.Null(await pending);
        // The blocking load fails in the same way as the async one: null, a warning and no entry
        // among the loaded addresses.
        Assert.Null(manager.LoadAsset<TextAsset>("not in any catalog"));
        Assert.Empty(manager.LoadedAddresses);
        Assert.Contains("Couldn't get object at missing", rig.Warnings);
        Assert.Contains("Couldn't get object at not in any catalog", rig.Warnings);
        rig.TakeErrors();
    }

    [Fact]
    public async Task References_load_through_their_address_and_one_without_a_location_gives_nothing()
    {
        using var rig = new ContentRig();
        var catalog = new ContentCatalog();
        catalog.Assets[ContentRig.Terms] = "resources://Localization/terms";
        // A reference takes two lookups: the id 4f2a9c gives the address, and the address gives
        // the resource location. The id ffffff has no entry, so it already fails at the first.
        catalog.Ids["4f2a9c"] = ContentRig.Terms;
        rig.Assets.AddCatalog("ids", catalog);
        var manager = new AddressablesManager(rig.Assets);

        Assert.NotNull(manager.LoadAssetReference<TextAsset>(new AssetReference("4f2a9c")));
        // Unloading by reference must resolve to the same address that the load was kept under,
        // which the empty list shows.
        await manager.UnloadAsset<TextAsset>(new AssetReference("4f2a9c"));
        Assert.Empty(manager.LoadedAddresses);

        var later = manager.LoadAssetReferenceAsync<TextAsset>(new AssetReference("4f2a9c"));
        rig.Step();
        Assert.NotNull(await later);
        Assert.Null(manager.LoadAssetReference<TextAsset>(new AssetReference("ffffff")));
        Assert.Contains("Couldn't get address for object ffffff", rig.Warnings);
    }

    [Fact]
    public async Task Handles_of_one_type_share_one_asset_and_a_failed_load_ends_every_wait_with_nothing()
    {
        using var rig = new ContentRig(("TextAsset", "resources://Localization/terms"));
        var manager = new AddressablesManager(rig.Assets);
        // Maps the type's name to an address; here both happen to be the same text, and the rig
        // serves the asset under it.
        var keys = new KeyAddressProvider(new TemplateKeyAddressContainer([new("TextAsset", "TextAsset")]));
        var first = new AssetHandle<TextAsset>(manager, keys);
        var second = new AssetHandle<TextAsset>(manager, keys);
        var asked = first.GetAssetAsync();
        rig.Step(5);
        var asset = await asked;
        Assert.NotNull(asset);
        var again = second.GetAssetAsync();
        // Complete without a step, because the first handle's load already serves every handle of
        // this type.
        Assert.True(again.IsCompleted);
        Assert.Same(asset, await again);

        // No table entry under the type's name: both warnings, and the waiters get nothing rather than wait for ever.
        var orphan = new AssetHandle<byte[]>(manager, keys);
        // The key is the runtime name of the type, so a byte array is looked up as "Byte[]" and
        // not as "byte[]".
        Assert.Equal("Byte[]", orphan.AssetType);
        var waiting = orphan.GetAssetAsync();
        rig.Step(10);
        Assert.True(waiting.IsCompleted);
        Assert.Null(await waiting);
        Assert.Contains("Couldn't get object at ", rig.Warnings);
        // The missing key yields an empty address, which is why nothing stands between "address"
        // and the full stop.
        Assert.Contains("[AssetHandle] Loaded null asset trying to load Byte[] using address .", rig.Warnings);
    }
}
