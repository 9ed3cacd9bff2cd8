using Newtonsoft.Json.Linq;

namespace StandIns.Backend.LiveOps;

/// <summary>One live-ops endpoint: answers a checked request body with a status and a JSON body.</summary>
internal interface ILiveOpsEndpoint
{
    string Path { get; }

    (int Status, JToken Body) Answer(LiveOpsCall call);
}
