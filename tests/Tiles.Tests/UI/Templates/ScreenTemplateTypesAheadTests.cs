using Engine.Loop;
using Engine.Templates;
using Harness;
using Tiles.Screens.Splash;
using Tiles.Startup;

namespace Tiles.Tests.UI.Templates;

/// <summary>
/// A stack's first lookup of a screen type builds every listed template it passes whose root it has not learnt: the
/// splash learns them all first, so no tap later pays for trees it never shows.
/// </summary>
public sealed class ScreenTemplateTypesAheadTests
{
    [Fact]
    public void Every_listed_screen_template_s_root_is_known_and_planned_while_the_splash_still_stands()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        harness.WaitFor<SplashScreen>();
        harness.Step(ScreenTemplates.Keys.Length + 1);

        Assert.NotNull(harness.InRun(() => Runtime.Current.Scenes.FindObjectOfType<SplashScreen>()));
        var unknown = harness.InRun(() => ScreenTemplates.Keys.Where(key => !Template.Registry.KnowsRootTypes(key)).ToList());
        Assert.Empty(unknown);
        // Their parts are planned for injection too, so a screen's first opening reads no member data.
        var container = ((TileGameApp)harness.App).Container;
        var unplanned = harness.InRun(() => ScreenTemplates.Keys.SelectMany(key => Template.Registry.RootTypes(key)).Distinct()
            .Where(type => !container.HasPlan(type)).Select(type => type.Name).ToList());
        Assert.Empty(unplanned);
    }
}
