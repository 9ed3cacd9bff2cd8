using Newtonsoft.Json.Linq;

namespace StandIns.Backend.LiveOps;

/// <summary>
/// POST /api/v1/campaigns: the creatives and lasting creatives that the fixture maps to the triggers carried, each
/// served to an install once. A "creative_received" trigger only acknowledges and brings nothing.
/// </summary>
internal sealed class CampaignsEndpoint(LiveOpsContent content, Func<bool> servesCreatives) : ILiveOpsEndpoint
{
    public const string FixtureName = "campaigns.json";
    public const string CreativeReceived = "creative_received";

    public string Path => "/api/v1/campaigns";

    public (int Status, JToken Body) Answer(LiveOpsCall call)
    {
        var map = content.Read(FixtureName)["triggers"] as JObject ?? [];
        var creatives = new JArray();
        var lasting = new JArray();
        if (!servesCreatives())
            return (200, new JObject { ["creatives"] = creatives, ["lasting_creatives"] = lasting });
        foreach (var trigger in (call.Body["triggers"] as JArray ?? []).OfType<JObject>())
        {
            var key = LiveOpsServer.Text(trigger, "key");
            if (key is null or CreativeReceived || map[key] is not JObject served)
                continue;
            Serve(call.Install, served["creatives"], creatives);
            Serve(call.Install, served["lasting_creatives"], lasting);
        }
        return (200, new JObject { ["creatives"] = creatives, ["lasting_creatives"] = lasting });
    }

    private static void Serve(LiveOpsInstall install, JToken? fixture, JArray into)
    {
        foreach (var creative in (fixture as JArray ?? []).OfType<JObject>())
        {
            var id = creative.Value<int?>("id") ?? 0;
            if (id == 0 || install.ServedCreatives.Contains(id))
                continue;
            install.Served(id);
            into.Add(creative.DeepClone());
        }
    }
}
