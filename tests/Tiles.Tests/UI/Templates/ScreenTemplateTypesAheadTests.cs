using Engine.Loop;
using Engine.Scenes;
using Engine.Templates;
using Harness;
using Tiles.LiveOpsEvents.Templates;
using Tiles.Screens.Splash;
using Tiles.Startup;

namespace Tiles.Tests.UI.Templates;

/// <summary>
/// A stack's first lookup of a screen type builds every listed template it passes whose root it has not learnt: the
/// splash learns them all first, so no tap later pays for trees it never shows. The event widgets' containers load
/// behind the splash too, so the first badge or bar of a kind reads no member data in a frame of play.
/// </summary>
public sealed class ScreenTemplateTypesAheadTests
{
    [Fact]
    public void Every_screen_and_event_widget_template_is_known_and_planned_while_the_splash_still_stands()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        harness.WaitFor<SplashScreen>();
        harness.Step(Math.Max(ScreenTemplates.Keys.Length, LiveOpsEventTemplateContainerAddresses.Kinds.Count) + 1);

        Assert.NotNull(harness.InRun(() => Runtime.Current.Scenes.FindObjectOfType<SplashScreen>()));
        var unknown = harness.InRun(() => ScreenTemplates.Keys.Where(key => !Template.Registry.KnowsRootTypes(key)).ToList());
        Assert.Empty(unknown);

        // Their parts are planned for injection too, so a screen's first opening reads no member data.
        var container = ((TileGameApp)harness.App).Container;
        var screenParts = harness.InRun(() => ScreenTemplates.Keys.SelectMany(key => Template.Registry.RootTypes(key)).ToList());
        var widgetParts = harness.InRun(() => LiveOpsEventTemplateContainerAddresses.Kinds
            .SelectMany(kind => LiveOpsEventTemplateContainerAddresses.Prototypes(kind.Key))
            .SelectMany(root => root.GetComponentsInChildren<Component>(includeInactive: true))
            .Select(part => part.GetType()).ToList());
        Assert.NotEmpty(widgetParts);
        Assert.Empty(screenParts.Concat(widgetParts).Distinct().Where(type => !container.HasPlan(type)).Select(type => type.Name));
    }
}
