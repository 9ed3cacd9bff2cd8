using Newtonsoft.Json.Linq;

namespace StandIns.Backend.LiveOps;

/// <summary>POST /api/v2/init: the catalogue and the current events, always with an "events" member.</summary>
internal sealed class InitEndpoint(LiveOpsContent content, CatalogEndpoint catalog) : ILiveOpsEndpoint
{
    public string Path => "/api/v2/init";

    public (int Status, JToken Body) Answer(LiveOpsCall call)
    {
        call.Install.InitCount++;
        return (200, new JObject
        {
            ["catalog"] = catalog.CatalogFor(call.Install),
            ["events"] = RollingEvents.For(content.Read(EventsCurrentEndpoint.FixtureName), call.Now),
            ["debug"] = new JObject(),
        });
    }
}
