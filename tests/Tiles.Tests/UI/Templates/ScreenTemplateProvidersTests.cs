/*
 * Exercises the path from a screen type to its template and back to the release of that template's
 * address, through providers that read config assets, address tables, live-ops bundles or an id.
 * Small doubles write down what they are asked, so the tests check which lookups ran and in what
 * order, not just the answer. Each test boots a harness and enters its runtime before making a
 * lookup. The last test joins the parts: a bundle packed on disk feeds the container, the
 * navigation opens its screen, and popping it gives the address back.
 */
using Engine.Assets.Addressables;
using Engine.Assets.Bundles;
using Engine.Hosting;
using Engine.Injection;
using Engine.Tasks;
using Engine.Templates;
using Engine.UI;
using Harness;
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.AssetBundles;
using Tiles.Assets;
using Tiles.LiveOpsEvents.Templates;
using Tiles.Startup.Composition;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.Tests.UI.Templates;

public sealed class ScreenTemplateProvidersTests
{
    public sealed class RewardScreen : AddressableUiScreen<UiScreenTemplateWithIdIntent>;

    /// <summary>
    /// Implements both provider interfaces, so one class can sit in the plain list and in the id
    /// list. Recorders given the same list write one common sequence, where a plain lookup appears
    /// as "first" and a lookup by id as "byId:race".
    /// </summary>
    private sealed class Recording(string name, List<string> asked, UIScreenTemplate? answer = null, bool fail = false)
        : IUIScreenTemplateProvider, IUiScreenTemplateByIdProvider
    {
        public UIScreenTemplate? GetTemplateFor<TScreen>() where TScreen : UIScreenWithoutIntent => Answer(name);

        public UIScreenTemplate? GetTemplateFor<TScreen>(string id) where TScreen : UIScreenWithoutIntent => Answer(name + ":" + id);

        private UIScreenTemplate? Answer(string what)
        {
            // Noted before the throw, so a failing lookup still leaves the entry that the test
            // reads afterwards.
            asked.Add(what);
            return fail ? throw new InvalidOperationException("lookup failed") : answer;
        }
    }

    private sealed class Bundles(UIScreenTemplate? template) : AssetBundleObjectProvider(new NoBundles())
    {
        /// <summary>
        /// Filled in call order; when it stays empty, the provider under test gave up before asking
        /// for a bundle object.
        /// </summary>
        public List<(string? Bundle, string Asset)> Asked { get; } = [];

        public override T? GetAssetBundleObject<T>(string? assetBundleId, string assetName) where T : class
        {
            Asked.Add((assetBundleId, assetName));
            // Gives null both when there is no template and when the caller asks for a type the
            // template is not.
            return template as T;
        }
    }

    /// <summary>The bundles behind the provider, never reached: the provider answers itself.</summary>
    private sealed class NoBundles : Tiles.App.Platform.IAssetBundleManager
    {
        public bool AutoDownload { get; set; }

        public bool IsBundleCached(string assetBundleId) => false;

        public AssetBundle? LoadCachedAssetBundle(string assetBundleId) => null;

        public Task<AssetBundle?> LoadAssetBundle(string assetBundleId) => Task.FromResult<AssetBundle?>(null);

        public void AddPersistentBundle(string assetBundleId)
        {
        }
    }

    [Fact]
    public void AnIdSwitchesOneLookupToTheIdProvidersAndIsClearedEvenWhenTheLookupThrows()
    {
        using var harness = AppHarness.Boot(() => new StackAppStub());
        // Disposed in reverse order of declaration, so the runtime is left before the harness is
        // torn down.
        using var _ = harness.Runtime.Enter();
        var asked = new List<string>();
        var ids = new UiScreenTemplateIdProvider();
        var found = UIScreenTemplate.FromKey("found");
        // The composite keeps using the ids object the test writes to, so setting an id here
        // changes the route of its next lookup.
        var composite = new UiScreenTemplateProviderFromProviders(
            [new Recording("first", asked), new Recording("second", asked, found)],
            [new Recording("byId", asked)], ids);

        // Without an id the plain providers are asked in list order, and a null from "first"
        // passes the question on to "second".
        Assert.Same(found, composite.GetTemplateFor<RewardScreen>());
        ids.Id = "race";
        // A blank bundle id is left out of the composed id: the provider is asked for "race"
        // alone, while "golden_tiles" with "b7" becomes "golden_tiles-b7" further down.
        ids.AssetBundleId = "  ";
        // A miss on the id route ends the lookup. There is no fall back to the plain providers,
        // although "second" could answer.
        Assert.Null(composite.GetTemplateFor<RewardScreen>());
        Assert.Null(ids.Id);
        Assert.Same(found, composite.GetTemplateFor<RewardScreen>());
        Assert.Equal(["first", "second", "byId:race", "first", "second"], asked);

        ids.Id = "golden_tiles";
        ids.AssetBundleId = "b7";
        var failing = new UiScreenTemplateProviderFromProviders([], [new Recording("broken", asked, fail: true)], ids);
        Assert.Throws<InvalidOperationException>(() => failing.GetTemplateFor<RewardScreen>());
        Assert.Equal("broken:golden_tiles-b7", asked[^1]);
        // An id that outlived the exception would send the next, unrelated lookup to the id
        // providers.
        Assert.Null(ids.ComposedId);
    }

    [Fact]
    public void ContainersThatDoNotLoadCountAsEmptyAndMissesAreAskedAgain()
    {
        using var harness = AppHarness.Boot(() => new StackAppStub());
        using var _ = harness.Runtime.Enter();
        var addressables = new EngineAddressables();
        // Neither address leads to anything that loads in this test, so the providers and
        // unloaders below have no container to read.
        var keys = new TemplateKeyAddressContainer([new("ScreenPrefabAddressContainer", "nowhere/screens"), new("PrefabByIdAddressContainer", "nowhere/ids")]);
        var forGame = new UiScreenTemplateProviderFromConfigAssetForGame(addressables);
        Assert.Null(forGame.GetTemplateFor<RewardScreen>());
        Assert.Null(forGame.GetTemplateFor<RewardScreen>());
        // Two lookups leave two load entries, so a miss is not remembered as an answer. The
        // address is recorded with its {SkinId} marker still in place.
        Assert.Equal(["{SkinId}/GamePrefabsContainer.asset", "{SkinId}/GamePrefabsContainer.asset"], addressables.Loaded);
        Assert.Null(new UiScreenTemplateProviderFromAddressables(keys, addressables).GetTemplateFor<RewardScreen>());
        Assert.Null(new UiScreenTemplateByIdProviderFromAddressables(addressables, keys).GetTemplateFor<RewardScreen>("golden_tiles"));

        var unloaders = new ScreenUnloaderFromUnloaders(
            [new ScreenUnloaderFromScreenTemplateAddressContainer(keys, addressables), new ScreenUnloaderFromScreenTemplateByIdAddressContainer(keys, addressables)]);
        // With no container there is no address to look up, so the call must pass quietly and
        // unload nothing.
        unloaders.UnloadScreen(nameof(RewardScreen), "golden_tiles");
        Assert.Empty(addressables.Unloaded);
    }

    [Fact]
    public void LiveOpsBundleScreensNeedAnEventAndABundleIdAndATemplateFromTheTable()
    {
        using var harness = AppHarness.Boot(() => new StackAppStub());
        using var _ = harness.Runtime.Enter();
        harness.ExpectError("Trying to show screen: RewardScreen but its id is null or empty.");
        // The table key joins the event id and the screen type name; the bundle id is not part of
        // it.
        harness.ExpectError("screenIdLookup does not have prefab associated with id: golden_tiles-RewardScreen");
        var bundles = new Bundles(null);
        var provider = new UiScreenTemplateProviderFromLiveOpsEventAssetBundles(bundles);
        Assert.Null(provider.GetTemplateFor<RewardScreen>(" "));
        // "race" lacks a bundle part and "golden_tiles-b-7" splits into three pieces at its
        // dashes. "golden_tiles-b7" has both ids, but the table holds no template for it.
        Assert.Null(provider.GetTemplateFor<RewardScreen>("race"));
        Assert.Null(provider.GetTemplateFor<RewardScreen>("golden_tiles-b-7"));
        Assert.Null(provider.GetTemplateFor<RewardScreen>("golden_tiles-b7"));
        Assert.Empty(bundles.Asked);
        harness.Step();
    }

    [Fact]
    public void AScreenFromADownloadedBundleOpensOnTheStackAndReleasesItsTemplateWhenItGoes()
    {
        using var harness = AppHarness.Boot(() => new StackAppStub());
        var folder = Path.Combine(harness.DataDirectory, "bundle-src", "screens");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "reward.json"),
            """{"name":"RewardFromBundle","template":"RewardBase","children":[{"name":"Title"}]}""");
        // The path climbs out of "screens", so the table lands in the root of bundle-src. It ties
        // the type name to "screens/reward", which is the packed file's path without its
        // extension.
        File.WriteAllText(Path.Combine(folder, "..", "screens.json"),
            """{"screenTemplates":[{"typeName":"RewardScreen","assetReference":"screens/reward"}]}""");
        var packed = BundlePacker.Pack(Path.Combine(harness.DataDirectory, "bundle-src"), Path.Combine(harness.DataDirectory, "bundle-out"), "event_reward", 1);
        using var _ = harness.Runtime.Enter();
        ScreenTemplateContainers.Install(harness.Runtime);
        // The packed JSON names RewardBase as its template, so this must be registered before the
        // push; it is what puts the RewardScreen component on the root.
        Template.Register("RewardBase", root => root.AddComponent<RewardScreen>());
        var assets = Addressables.Assets;
        var bundle = assets.Bundles.LoadFromFile(packed.BundlePath, packed.Text.Crc, harness.Runtime.Logger)!;
        // From here the bundle's entries can be found by address, both the table "screens" and the
        // template "screens/reward".
        assets.AddBundleCatalog(bundle);

        var addressables = new EngineAddressables();
        var container = new Container();
        container.BindInstance(container);
        container.BindInstance<IAddressablesManager>(addressables);
        container.BindInstance(new TemplateKeyAddressContainer([new("ScreenPrefabAddressContainer", "screens")]));
        container.BindInstance(new ScreenTemplateNamesContainer());
        // Answers null to every request, so the template has to come through the address table.
        container.BindInstance<AssetBundleObjectProvider>(new Bundles(null));
        container.Install(new ScreenUnloaderInstaller());
        container.Install(new ScreenTemplateProvidersInstaller());
        container.Start();
        var node = global::Tiles.UI.Kit.Kit.Fill(((StackAppStub)harness.App).Canvas.RectTransform, "Front");
        var navigation = node.GameObject.AddComponent<TileGameFrontNavigation>();
        navigation.Content = node;
        navigation.ScreenFactory = node.GameObject.AddComponent<UIScreenFactory>();
        // The components were added by hand, so the container fills them only through this call,
        // which must come before the first push.
        container.Inject(navigation);

        var screen = navigation.Push<RewardScreen, UiScreenTemplateWithIdIntent>(new UiScreenTemplateWithIdIntent(), false);
        // The name comes from the packed JSON and not from RewardBase, which shows that the
        // bundle's tree was built.
        Assert.Equal("RewardFromBundle", screen.GameObject.Name);
        Assert.NotNull(screen.Transform.Find("Title"));
        // The pop is not awaited; the frames stepped next carry it to its end.
        navigation.Pop(false).Forget();
        harness.StepSeconds(0.5);
        Assert.True(screen.IsDestroyed);
        // What is released is the template's own address, once, and not the address of the table
        // that listed it.
        Assert.Equal(["screens/reward"], addressables.Unloaded);
    }

    /// <summary>An empty canvas.</summary>
    private sealed class StackAppStub : IApp
    {
        public Canvas Canvas { get; private set; } = null!;

        public void Start(EngineHost host) => Canvas = Canvas.CreateScreenCanvas("Screens");

        public void Stop() { }
    }
}
