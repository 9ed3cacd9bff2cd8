using Engine.Loop;
using Engine.Scenes;
using Harness;
using Tiles.LiveOpsEvents.Templates;
using Tiles.Screens.Splash;
using Tiles.Startup;

namespace Tiles.Tests.LiveOpsEvents.Widgets;

/// <summary>
/// The event widgets' containers are loaded while the splash stands, and their templates' parts planned for injection,
/// so the first badge or bar of a kind reads no member data in a frame of play.
/// </summary>
public sealed class TemplateContainersAheadTests
{
    [Fact]
    public void Every_event_widget_template_s_parts_are_planned_while_the_splash_still_stands()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        harness.WaitFor<SplashScreen>();
        harness.Step(LiveOpsEventTemplateContainerAddresses.Kinds.Count + 1);

        Assert.NotNull(harness.InRun(() => Runtime.Current.Scenes.FindObjectOfType<SplashScreen>()));
        var container = ((TileGameApp)harness.App).Container;
        var parts = harness.InRun(() => LiveOpsEventTemplateContainerAddresses.Kinds
            .SelectMany(kind => LiveOpsEventTemplateContainerAddresses.Prototypes(kind.Key))
            .SelectMany(root => root.GetComponentsInChildren<Component>(includeInactive: true))
            .Select(part => part.GetType()).Distinct().ToList());
        Assert.NotEmpty(parts);
        Assert.Empty(parts.Where(type => !container.HasPlan(type)).Select(type => type.Name));
    }
}
