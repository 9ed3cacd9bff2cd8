using Newtonsoft.Json.Linq;

namespace StandIns.Backend.LiveOps;

/// <summary>POST /api/v1/piggy_banks/current: the fixture's piggy bank, or none when the fixture has none.</summary>
internal sealed class PiggyBankEndpoint(LiveOpsContent content) : ILiveOpsEndpoint
{
    public const string FixtureName = "piggy_bank.json";

    public string Path => "/api/v1/piggy_banks/current";

    public (int Status, JToken Body) Answer(LiveOpsCall call) =>
        (200, new JObject { ["piggy_bank"] = content.Read(FixtureName)["piggy_bank"]?.DeepClone() });
}
