/*
 * Answers each call from its own copy of the events fixture, so dating the events cannot alter the
 * cached one.
 */
using Newtonsoft.Json.Linq;

namespace StandIns.Backend.LiveOps;

/// <summary>POST /api/v2/events/current: the fixture events, dated relative to now.</summary>
internal sealed class EventsCurrentEndpoint(LiveOpsContent content) : ILiveOpsEndpoint
{
    /// <summary>
    /// InitEndpoint reads this fixture too, and LiveOpsContent applies its EventKinds filter only
    /// to this name.
    /// </summary>
    public const string FixtureName = "events.json";

    public string Path => "/api/v2/events/current";

    public (int Status, JToken Body) Answer(LiveOpsCall call) =>
        (200, new JObject { ["events"] = RollingEvents.For(content.Read(FixtureName), call.Now) });
}
