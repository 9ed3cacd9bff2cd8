/*
 * Guards the tables that must stay in step with the event kinds declared in code. The first test
 * finds the declarations by reflection and compares them with LiveOpsEventKind.All in both
 * directions, which makes that list a sound source for the rest. The second boots the game and
 * compares the facades it binds with the declared keys. The theory then runs once per listed kind
 * and reads the JSON content copied beside the test binaries, so a kind left out of a table fails
 * under its own type key.
 */
using System.Reflection;
using Harness;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvex.LiveOpsClient.Events;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Kinds;
using Tiles.LiveOpsEvents.Manager;
using Tiles.Startup;

namespace Tiles.Tests.LiveOpsEvents.Framework;

/// <summary>
/// A kind is declared once and then has to appear in the few tables outside its declaration: the list of kinds, the
/// composition's installers, the widget containers and the local server's schedule. Each failure names the kind.
/// </summary>
public sealed class EventKindTablesTests
{
    /// <summary>
    /// Passes type keys rather than kinds, so each theory case is named by its key and the test
    /// looks the kind up again with Find.
    /// </summary>
    public static TheoryData<string> Kinds => [.. LiveOpsEventKind.All.Select(kind => kind.TypeKey)];

    /// <summary>A kind's declaration is a static class named <c>&lt;Kind&gt;Kind</c> among the events, with its <c>Declaration</c>.</summary>
    [Fact]
    public void Every_declared_kind_is_listed_once_among_all_kinds()
    {
        // Reflection reports a static class as both abstract and sealed, which is how the filter
        // tells declarations from ordinary types whose names also end in "Kind".
        var declarations = typeof(LiveOpsEventKind).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: true, IsSealed: true } && type.Name.EndsWith("Kind", StringComparison.Ordinal)
                && type.Namespace?.StartsWith("Tiles.LiveOpsEvents", StringComparison.Ordinal) == true)
            .Select(type => (type.Name, Property: type.GetProperty("Declaration", BindingFlags.Public | BindingFlags.Static)))
            .ToList();
        // Without this, a renamed namespace or suffix would leave nothing to compare, and the
        // declaration checks would pass on an empty list.
        Assert.NotEmpty(declarations);
        var undeclared = declarations.Where(d => d.Property?.PropertyType != typeof(LiveOpsEventKind)).Select(d => d.Name);
        // Has to come before the values are read: the next step dereferences the property and
        // casts its value without a check.
        Assert.True(!undeclared.Any(), "no static LiveOpsEventKind Declaration in: " + string.Join(", ", undeclared));

        var declared = declarations.Select(d => (d.Name, Kind: (LiveOpsEventKind)d.Property!.GetValue(null)!)).ToList();
        var unlisted = declared.Where(d => !LiveOpsEventKind.All.Contains(d.Kind)).Select(d => $"{d.Name} ({d.Kind.TypeKey})");
        Assert.True(!unlisted.Any(), "declared but missing from LiveOpsEventKind.All: " + string.Join(", ", unlisted));
        // The reverse direction: a kind in the list that no static class declares. Both directions
        // are needed for the two sets to be equal.
        var strays = LiveOpsEventKind.All.Where(kind => !declared.Any(d => d.Kind == kind)).Select(kind => kind.TypeKey);
        Assert.True(!strays.Any(), "in LiveOpsEventKind.All without a <Kind>Kind declaration: " + string.Join(", ", strays));
        // The set comparisons above can't see a repeated entry, so duplicates are counted by type
        // key.
        var twice = LiveOpsEventKind.All.GroupBy(kind => kind.TypeKey).Where(group => group.Count() > 1).Select(group => group.Key);
        Assert.True(!twice.Any(), "listed twice: " + string.Join(", ", twice));
    }

    [Fact]
    public void The_game_binds_a_facade_for_every_declared_kind_and_for_no_other()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        var bound = harness.InRun(() => harness.Resolve<ILiveOpsEventFacadeProvider>().Select(facade => facade.EventType).ToList());
        var declared = LiveOpsEventTypes.AllKeys;
        // Except computes the difference for the message, so a failure names just the keys on one
        // side.
        Assert.True(declared.All(bound.Contains), "no installer in LiveOpsEventKinds for: " + string.Join(", ", declared.Except(bound)));
        Assert.True(bound.All(declared.Contains), "installed but not declared: " + string.Join(", ", bound.Except(declared)));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_kind_has_a_map_badge_and_is_scheduled_on_the_server_with_its_activity(string typeKey)
    {
        var kind = LiveOpsEventKind.Find(typeKey)!;
        var containers = JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "LiveOpsEvents", "TemplateContainers.json")));
        Assert.True(containers["LiveOpsEventSagaMapBadgeContainer"]?[typeKey] is not null,
            $"{typeKey} has no map badge in content/LiveOpsEvents/TemplateContainers.json");

        var events = JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "backend", "liveops", "events.json")));
        var scheduled = events.SelectTokens("$.events[*]").Where(e => (string?)e["type_key"] == typeKey).ToList();
        Assert.True(scheduled.Count > 0, $"{typeKey} is not scheduled in content/backend/liveops/events.json");
        foreach (var scheduledEvent in scheduled)
        {
            // ToString(Formatting.None) keeps the quotes around a JSON string, so the token is
            // still valid JSON for DeserializeObject. Only the first activity of the scheduled
            // event is read.
            var activity = JsonConvert.DeserializeObject<ActivityType>(scheduledEvent.SelectToken("activities[0].type")!.ToString(Formatting.None));
            // Two conditions: the schedule must match the kind's own declaration, and the check by
            // activity type must accept the pair too.
            Assert.True(activity == kind.Activity && LiveOpsEventTypes.IsEventSatisfiedByActivityType(typeKey, activity),
                $"{typeKey} is scheduled with the activity {activity}, which the loader drops; the kind declares {kind.Activity}");
        }
    }
}
