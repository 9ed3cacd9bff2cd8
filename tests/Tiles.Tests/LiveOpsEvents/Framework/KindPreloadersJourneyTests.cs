using Quorvex.UI.Navigation;
using Tiles.Assets;
using Tiles.Assets.Preloaders;
using Tiles.LiveOpsEvents.Preloaders;
using Tiles.Tests.LiveOpsEvents.TileTv;

namespace Tiles.Tests.LiveOpsEvents.Framework;

/// <summary>
/// With every kind's event running, each kind's preloader has joined the app's scene-change preloading and every
/// address it keeps is a template the game can build.
/// </summary>
public sealed class KindPreloadersJourneyTests
{
    [Fact]
    public void Each_kinds_preloader_takes_part_in_the_scene_changes_and_names_only_templates_that_build()
    {
        using var harness = MapArrival.AtHome(14, out _);
        var preloaders = harness.InRun(() => harness.Resolve<AddressablePreloaderHelper>().Preloaders.OfType<BaseLiveOpsEventPreloader>().ToList());
        Assert.Equal(
            [typeof(GoldenTilesPreloader), typeof(LeaderboardPreloader), typeof(LevelExpressPreloader), typeof(WinStreakPreloader)],
            preloaders.Select(p => p.GetType()).OrderBy(t => t.Name));
        Assert.True(preloaders.All(p => harness.InRun(() => p.ShouldPreload("MetaScene"))), "every kind has a running event");

        var addresses = preloaders.SelectMany(p => p.Addresses ?? []).ToList();
        Assert.Equal(AddressablesKeys.GoldenTilesKeys.Keys.Count + AddressablesKeys.LevelExpressKeys.Keys.Count + AddressablesKeys.WinStreakKeys.Keys.Count,
            addresses.Count);
        var manager = harness.Resolve<IAddressablesManager>();
        foreach (var address in addresses)
        {
            var template = harness.InRun(() => manager.LoadAsset<UIScreenTemplate>(address!));
            Assert.True(template is not null, $"\"{address}\" names no template");
            // Built as under a canvas, as the screens and bars are.
            Assert.NotNull(harness.InRun(() => Engine.Templates.Template.Registry.Prototype(template!.Key, ui: true)));
        }
    }
}
