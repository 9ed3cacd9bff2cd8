/*
 * Checks how addresses and resource paths are led to a skin's folder: placeholders in addresses,
 * the text loader's lookups, and the hook in place once the app starts. Most of it runs on a
 * ContentRig over a small content folder that the constructor writes, with a recording manager
 * showing which addresses the loader asks for. The last test boots the harness instead and loads a
 * real typeface through the nested Fonts class, which both locates and provides it.
 */
using Engine.Assets;
using Engine.Assets.Addressables;
using Engine.Drawing;
using Engine.Text;
using Harness;
using SkiaSharp;
using Tiles.Skins;
using Tiles.Tests.Assets;

namespace Tiles.Tests.Skins;

public sealed class SkinTests : IDisposable
{
    private readonly string content = Directory.CreateTempSubdirectory("tilegame-skin-").FullName;

    public SkinTests()
    {
        // Must be on disk before a test makes its ContentRig. The config names Murrowin as the
        // active skin, and the empty JSON gives the test addresses a file to point at.
        File.WriteAllText(Path.Combine(content, "ReskinnerConfig.json"), """{ "activeSkinId": "Murrowin" }""");
        Directory.CreateDirectory(Path.Combine(content, "Screens"));
        File.WriteAllText(Path.Combine(content, "Screens", "murrowin.json"), "{}");
    }

    [Fact]
    public void Skinned_addresses_resolve_to_the_active_skin_and_every_placeholder_is_replaced()
    {
        using var rig = new ContentRig(content, ("Murrowin/Screens", "resources://Screens/murrowin"), ("Murrowin/Murrowin", "resources://Screens/murrowin"));
        SkinResourceLocatorInitializer.AddSkinResourceLocator(rig.Assets);
        Assert.Equal("Murrowin/Screens", Assert.Single(rig.Assets.Locate("{SkinId}/Screens")).PrimaryKey);
        // Becomes Murrowin/Murrowin, which the rig knows. Replacing only the first placeholder
        // would leave an address with no entry.
        Assert.Single(rig.Assets.Locate("{SkinId}/{SkinId}"));
        Assert.Empty(rig.Assets.Locate("{SkinId}/Nothing"));
        // Murrowin is turned into Classic, while a name such as Other comes back unchanged.
        Assert.Equal(("Classic", "Other"), (SkinNameBasedOnClassicFixer.GetFixedSkinName("Murrowin"), SkinNameBasedOnClassicFixer.GetFixedSkinName("Other")));
    }

    [Fact]
    public void The_text_loader_looks_in_the_classic_folder_and_passes_other_types_to_the_engine()
    {
        using var rig = new ContentRig(content);
        var manager = new RecordingAddressables();
        CustomResourcesApiRegisterer.RegisterAPI(new CustomResourcesApi(new TextResourcesLoader(manager)));

        Assert.Null(Resources.Load<TextStyle>("TextSettings"));
        // The load gives null here, so the recorded call is the evidence that the path was
        // prefixed with Classic/.
        Assert.Equal(["asset Classic/TextSettings"], manager.Calls);
        Assert.Contains("Settings loaded from path: Classic/TextSettings", rig.Infos);

        Assert.NotNull(Resources.Load<TextAsset>("ReskinnerConfig"));
        // Still the one call from before: the TextAsset was found without asking the manager.
        Assert.Single(manager.Calls);
    }

    [Fact]
    public void A_font_and_a_material_of_one_path_share_a_hash_and_only_the_font_is_served()
    {
        using var rig = new ContentRig(content);
        // Both entries have the same address and differ only in file extension and type, which is
        // what brings about the clash.
        rig.Assets.AddLocator(new Fonts(
            new ResourceLocation("Classic/Fonts/Body", "resources", "Fonts/Body.asset", typeof(SKTypeface)),
            new ResourceLocation("Classic/Fonts/Body", "resources", "Fonts/Body.mat", typeof(Material))));
        var manager = new RecordingAddressables();
        var loader = new TextResourcesLoader(manager);

        Assert.Null(loader.Load("Fonts/Body.mat", typeof(Material)));
        Assert.Contains(rig.Warnings, w => w.StartsWith("[TextResourcesLoader] Trying to register multiple font assets: Classic/Fonts/Body", StringComparison.Ordinal));
        loader.Load("Fonts/Body.asset", typeof(SKTypeface));
        // Two loads but one recorded call: the material's load returned null without reaching the
        // manager.
        Assert.Equal(["location Classic/Fonts/Body"], manager.Calls);
        // The extension does not count: for "ab", 97 * 33 + 98 = 3299. Body.asset and Body.mat
        // therefore hash alike.
        Assert.Equal(3299, TextResourcesLoader.Hash("ab.txt"));
    }

    [Fact]
    public void From_the_first_start_up_step_fonts_load_from_the_active_skins_folder()
    {
        using var harness = AppHarness.Boot(options: new HarnessOptions { ShowLaunchCover = true });
        using var face = SKTypeface.CreateDefault();
        var (hook, loaded) = harness.InRun(() =>
        {
            // The location names Fonts.Provider, so the same object has to be added both as
            // locator and as provider before the load can return the face.
            var fonts = new Fonts(new ResourceLocation("Classic/Fonts/Body", Fonts.Provider, "Fonts/Body.asset", typeof(SKTypeface))) { Face = face };
            Addressables.Assets.AddLocator(fonts);
            Addressables.Assets.AddProvider(fonts);
            return (Resources.Store.Api, Resources.Load<SKTypeface>("Fonts/Body.asset"));
        });
        Assert.IsType<CustomResourcesApi>(hook);
        // The path was asked for without a skin folder, yet the face registered under Classic/
        // comes back.
        Assert.Same(face, loaded);
    }

    public void Dispose() => Directory.Delete(content, recursive: true);

    /// <summary>Fonts labelled for the text loader; as a provider it serves <see cref="Face"/> for each.</summary>
    private sealed class Fonts(params ResourceLocation[] locations) : IResourceLocator, IAssetProvider
    {
        public const string Provider = "test-fonts";

        /// <summary>
        /// Left null by tests that only look at how fonts are located; a load would then return
        /// null.
        /// </summary>
        public SKTypeface? Face { get; init; }

        public string LocatorId => "fonts";

        public string ProviderId => Provider;

        public IEnumerable<string> Keys => [TextResourcesLoader.FontsLabel];

        public IEnumerable<ResourceLocation> AllLocations => locations;

        public bool Locate(string key, Type? type, out IList<ResourceLocation> found)
        {
            // Answers to the fonts label alone and ignores the requested type, so the font and the
            // material are both handed to the loader.
            found = key == TextResourcesLoader.FontsLabel ? locations : [];
            return found.Count > 0;
        }

        public bool CanLoadNow(ResourceLocation location, AddressableAssets assets) => true;

        public object? Load(ResourceLocation location, Type type, AddressableAssets assets) => Face;

        public Task<object?> LoadAsync(ResourceLocation location, Type type, AddressableAssets assets) => Task.FromResult<object?>(Face);

        /// <summary>
        /// Nothing to free, since the test that created the typeface disposes it.
        /// </summary>
        public void Release(ResourceLocation location, object asset, AddressableAssets assets)
        {
        }
    }
}
