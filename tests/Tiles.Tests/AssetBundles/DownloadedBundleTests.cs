/*
 * Exercises the path of an event bundle from the backend to the screen. Boot starts the showcase
 * app, waits for the init call and then hands the SDK a config that names the bundle. The loader
 * downloads through the manager, while the object provider reads only what the manager has cached,
 * so a test has to load before it asks for objects. Downloads advance as the harness steps, which
 * is why tasks are started first and then waited for with Until.
 */
using Engine.Animation;
using Engine.Assets;
using Engine.Assets.Bundles;
using Harness;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.GameServer;
using Quorvex.Sdk;
using Quorvex.UI.Navigation;
using Tiles.App.Platform;
using Tiles.AssetBundles;
using Tiles.Showcase;

namespace Tiles.Tests.AssetBundles;

/// <summary>The event bundle that the local backend serves: downloaded, cached, and a screen built from its data.</summary>
public sealed class DownloadedBundleTests
{
    /// <summary>
    /// Serves both as the key in the bundle config and as the last part of the download address.
    /// </summary>
    private const string BundleId = "golden_tiles_autumn";

    private static (AppHarness, IAssetBundleManager) Boot()
    {
        var harness = AppHarness.Boot(() => new KitShowcaseApp(), options: new HarnessOptions { Width = 540, Height = 960 });
        IAssetBundleManager manager;
        using (harness.Runtime.Enter())
        {
            UIScreenTemplateAssets.Install(harness.Runtime);
            // Switched off before Init so that the bundle is fetched only when a test asks for it.
            SDK.AssetBundles!.AutoDownload = false;
            SDK.Init();
            manager = new TileAssetBundleManager(SDK.AssetBundles!);
        }
        // The shipped answer has to be in before the config below is handed over, so that it
        // cannot arrive later and take its place.
        harness.Until(() => SDK.GameServer.InitCallTask.IsCompleted, "the init call");
        using (harness.Runtime.Enter())
        {
            // The shipped init lists only the map themes; this one names the event bundle that the backend serves.
            var config = new JObject { [BundleId] = new JObject { ["url"] = "https://staging.game.backend.invalid/bundles/" + BundleId } };
            SDK.AssetBundles!.HandleInitCall(new InitCallResponse
            {
                CustomSections = new Dictionary<string, JToken> { ["asset_bundle_config"] = config },
            });
        }
        return (harness, manager);
    }

    [Fact]
    public async Task A_screen_loads_from_a_downloaded_bundle_and_closes_by_its_own_button()
    {
        var (harness, manager) = Boot();
        using (harness)
        {
            var provider = new AssetBundleObjectProvider(manager);
            Task<AssetBundle?> download;
            using (harness.Runtime.Enter())
            {
                // Nothing is cached yet, and the provider never downloads.
                Assert.Null(provider.GetAssetBundleObject<UIScreenTemplate>(BundleId, "LiveOpsEventIntroOverlayScreen"));
                download = new AssetBundleLoader(manager).LoadAssetBundle(BundleId);
            }
            // Stepping frames lets the download finish. Awaiting the task before it is complete
            // would hang, as nothing would step the harness meanwhile.
            harness.Until(() => download.IsCompleted, "the bundle download");
            Assert.NotNull(await download);
            using (harness.Runtime.Enter())
                Assert.True(manager.IsBundleCached(BundleId));

            Animator animator;
            using (harness.Runtime.Enter())
            {
                // The bundle describes itself in a JSON text asset that bears the name of the
                // AssetBundleInfo class, so renaming the class would break this lookup.
                var info = provider.GetAssetBundleObject<TextAsset>(BundleId, nameof(AssetBundleInfo))!;
                var record = JsonConvert.DeserializeObject<AssetBundleInfo>(info.Text)!;
                Assert.Equal((AssetBundleType.LiveOpsGoldenTiles, "autumn"), (record.AssetBundleType, record.AssetBundleThemeName));

                var template = provider.GetAssetBundleObject<UIScreenTemplate>(BundleId, "LiveOpsEventIntroOverlayScreen")!;
                // The template needs a parent on the live canvas, or the harness could not find
                // its texts and button.
                var screen = template.Instantiate(((KitShowcaseApp)harness.App).Canvas!.RectTransform);
                animator = screen.GetComponent<Animator>()!;
                animator.SetTrigger("Open");
            }
            // Gives the opening animation time to play before the texts are looked for and the
            // button is clicked.
            harness.StepSeconds(0.6);
            harness.WaitForText("Golden Tiles");
            harness.WaitForText("Match the golden tiles before they crack and fill the autumn basket!");

            harness.ClickText("Let's go!");
            harness.StepSeconds(0.5);
            harness.WaitUntilGone("Golden Tiles");
        }
    }

    [Fact]
    public async Task A_blank_id_is_refused_by_both_and_an_unknown_one_gives_nothing()
    {
        var (harness, manager) = Boot();
        using (harness)
        {
            Task<AssetBundle?> unknown, blank;
            using (harness.Runtime.Enter())
            {
                var loader = new AssetBundleLoader(manager);
                // Three spaces are neither null nor empty, so this covers the whitespace case of
                // the check.
                blank = loader.LoadAssetBundle("   ");
                Assert.Null(new AssetBundleObjectProvider(manager).GetAssetBundleObject<TextAsset>("   ", "AssetBundleInfo"));
                unknown = loader.LoadAssetBundle("no_such_bundle");
            }
            harness.ExpectError("Trying to load null or whiteSpace assetBundle.");
            harness.ExpectError("Bundle id \"no_such_bundle\" is not present in config");
            // Only the unknown id is waited for. The blank one is refused without a download, so
            // its task needs no steps of its own.
            harness.Until(() => unknown.IsCompleted, "the unknown bundle");
            Assert.Null(await blank);
            Assert.Null(await unknown);
        }
    }
}
