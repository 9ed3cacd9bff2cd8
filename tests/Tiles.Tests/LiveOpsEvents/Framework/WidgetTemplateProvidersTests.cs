/*
 * Checks where an event's progress bar template comes from, and that widget factories refuse to
 * work before injection. The first test takes the app's own templates as a baseline, then builds a
 * second provider chain over stub facades and a bundle source that finds nothing, and expects the
 * baseline objects back. Themed builds each facade with a started event whose payload names a
 * bundle, and EmptyBundles records what it is asked for. The second test creates the factories by
 * hand and expects null and a logged error from each.
 */
using System.Collections;
using Engine.Assets.Bundles;
using Engine.Injection;
using Harness;
using Tiles.AssetBundles;
using Tiles.Assets;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Loading;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Progress;
using Tiles.LiveOpsEvents.Templates;
using Tiles.LiveOpsEvents.Templates.FlyingIcon;
using Tiles.LiveOpsEvents.Templates.ProgressBar;
using Tiles.Startup;

namespace Tiles.Tests.LiveOpsEvents.Framework;

public sealed class WidgetTemplateProvidersTests
{
    [Fact]
    public void A_widget_comes_from_the_themed_events_bundle_and_else_from_the_apps_own_container()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        harness.ExpectError("TemplateIdLookup does not have prefab associated with id: leaderboard");
        // One expectation covers both corrupted-bundle errors, which differ only in the bundle id
        // and prefab name that follow.
        harness.ExpectError("Corrupted assetBundle detected!");
        harness.InRun(() =>
        {
            var app = harness.Resolve<Container>();
            var composite = app.Resolve<ILiveOpsEventTemplateProvider<LiveOpsEventProgressBar>>();
            Assert.IsType<LiveOpsEventProgressBarProviderFromProviders>(composite);
            // Kept as the baseline: the chain below must return these same objects, not merely
            // equal ones.
            var appGolden = composite.GetTemplate(LiveOpsEventTypes.GoldenTileEventTypeKey);
            var appLeaderboard = composite.GetTemplate(LiveOpsEventTypes.LeaderboardEventTypeKey);
            Assert.NotNull(appGolden);
            Assert.NotNull(appLeaderboard);
            Assert.Null(composite.GetTemplate(LiveOpsEventTypes.TileTvEventTypeKey));

            var bundles = new EmptyBundles();
            // Three different ways to miss: a bundle without the widget, a kind with no known
            // prefab name, and an empty bundle id.
            var facades = new Facades(
                Themed(LiveOpsEventTypes.GoldenTileEventTypeKey, "gold-theme"),
                Themed(LiveOpsEventTypes.LeaderboardEventTypeKey, "board-theme"),
                Themed(LiveOpsEventTypes.LevelExpressEventTypeKey, ""));
            // Order matters, since the bundles must be tried before the app's own templates.
            // Reversed, the golden request would be answered at once and Asked would stay empty.
            var chain = new LiveOpsEventProgressBarProviderFromProviders(
            [
                new LiveOpsEventProgressBarProviderFromAssetBundles(bundles, facades),
                new LiveOpsEventProgressBarProviderFromConfigAsset(app.Resolve<IAddressablesManager>(), app.Resolve<TemplateKeyAddressContainer>()),
            ]);

            // A bundle that lacks the widget, and a kind the lookup does not know, both fall back to the app's template.
            Assert.Same(appGolden, chain.GetTemplate(LiveOpsEventTypes.GoldenTileEventTypeKey));
            Assert.Same(appLeaderboard, chain.GetTemplate(LiveOpsEventTypes.LeaderboardEventTypeKey));
            Assert.NotNull(chain.GetTemplate(LiveOpsEventTypes.LevelExpressEventTypeKey));
            // One request only: the leaderboard fails at the name lookup before any bundle is
            // asked, and the empty id of level express is not looked up at all.
            Assert.Equal([("gold-theme", "LiveOpsEventProgressBar")], bundles.Asked);
            // The second message ends with an empty prefab name because the lookup had none to
            // give. Filtering on Exception leaves out entries logged as plain text, such as the
            // lookup's own error.
            Assert.Equal(
                ["Corrupted assetBundle detected! assetBundleId: gold-theme, prefabName: LiveOpsEventProgressBar",
                    "Corrupted assetBundle detected! assetBundleId: board-theme, prefabName: "],
                harness.Log.Errors.Where(e => e.Exception is not null).Select(e => e.Exception!.Message));
            return true;
        });
        harness.Step();
    }

    [Fact]
    public void A_widget_factory_used_before_injection_makes_nothing()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        harness.ExpectError("Calling Spawn() for LiveOpsEventProgressBar before injection is forbidden.");
        harness.ExpectError("Calling Spawn() for LiveOpsEventFlyingIconIntent before injection is forbidden.");
        harness.InRun(() =>
        {
            // Created with new instead of being resolved, so nothing has been injected when Create
            // is called.
            Assert.Null(new LiveOpsEventProgressBarFactory().Create(new LiveOpsEventProgressBarIntent { EventType = LiveOpsEventTypes.GoldenTileEventTypeKey }, null!));
            Assert.Null(new LiveOpsEventFlyingIconFactory().Create(new LiveOpsEventFlyingIconIntent { EventType = LiveOpsEventTypes.GoldenTileEventTypeKey }, null!));
            return true;
        });
        harness.Step();
    }

    /// <summary>
    /// Makes a facade whose active event carries the bundle id in its payload. The state is set
    /// before the model reaches the manager, so the manager receives an event that has already
    /// started.
    /// </summary>
    private static StubLiveOpsEventFacade Themed(string kind, string bundleId)
    {
        var facade = new StubLiveOpsEventFacade(kind, unlocked: true);
        var model = new EventConverter().ConvertJsonToEventModel(
            "{\"event_id\":5,\"start_at\":0,\"type_key\":\"" + kind + "\",\"parameters\":{\"payload\":{\"asset_bundle_id_key\":\"" + bundleId + "\"}},"
            + "\"activities\":[{\"type\":\"objective\",\"objective\":{\"id\":1,\"objective_goals\":[{\"target\":3,\"rewards\":[]}]}}]}")!;
        model.ChangeEventState(LiveOpsEventState.Started);
        facade.Manager.SetActiveEvent(model);
        return facade;
    }

    private sealed class Facades(params ILiveOpsEventFacade[] facades) : ILiveOpsEventFacadeProvider
    {
        /// <summary>
        /// Returns null for a kind that was not passed in, so callers must cope with a missing
        /// facade.
        /// </summary>
        public ILiveOpsEventFacade? Get(string eventTypeKey) => facades.FirstOrDefault(f => f.EventType == eventTypeKey);

        public IEnumerator<ILiveOpsEventFacade> GetEnumerator() => ((IEnumerable<ILiveOpsEventFacade>)facades).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>Bundles that are cached but hold none of the asked assets.</summary>
    private sealed class EmptyBundles() : AssetBundleObjectProvider(new NoManager())
    {
        public List<(string? Bundle, string Asset)> Asked { get; } = [];

        /// <summary>
        /// Records the request before answering, so misses can be counted. The class constraint is
        /// repeated because in an override T? would otherwise be read as Nullable&lt;T&gt;.
        /// </summary>
        public override T? GetAssetBundleObject<T>(string? assetBundleId, string assetName) where T : class
        {
            Asked.Add((assetBundleId, assetName));
            return null;
        }
    }

    /// <summary>
    /// Exists only to satisfy the constructor of EmptyBundles' base class.
    /// </summary>
    private sealed class NoManager : Tiles.App.Platform.IAssetBundleManager
    {
        public bool AutoDownload { get; set; }

        /// <summary>
        /// Claims that any bundle is cached while both load methods give null, so a caller relying
        /// on this answer still gets no bundle.
        /// </summary>
        public bool IsBundleCached(string assetBundleId) => true;

        public AssetBundle? LoadCachedAssetBundle(string assetBundleId) => null;

        public Task<AssetBundle?> LoadAssetBundle(string assetBundleId) => Task.FromResult<AssetBundle?>(null);

        public void AddPersistentBundle(string assetBundleId)
        {
        }
    }
}
