using Newtonsoft.Json.Linq;

namespace StandIns.Backend.LiveOps;

/// <summary>POST /api/v2/events/open_chests: opens the chests named (each needs its token) and answers the current events.</summary>
internal sealed class OpenChestsEndpoint(LiveOpsContent content) : ILiveOpsEndpoint
{
    public string Path => "/api/v2/events/open_chests";

    public (int Status, JToken Body) Answer(LiveOpsCall call)
    {
        if (call.Body["chests"] is not JArray chests || chests.Any(c => LiveOpsServer.Text(c, "chest_jwt") is not { Length: > 0 }))
            return (422, JObject.Parse(LocalBackend.Error(1000, "every chest needs its chest_jwt")));
        return (200, new JObject { ["events"] = RollingEvents.For(content.Read(EventsCurrentEndpoint.FixtureName), call.Now) });
    }
}
