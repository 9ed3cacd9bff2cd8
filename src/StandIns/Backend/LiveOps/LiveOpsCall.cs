using Newtonsoft.Json.Linq;

namespace StandIns.Backend.LiveOps;

/// <summary>A request the server accepted: its body, the install it names and the time it is answered at.</summary>
internal sealed record LiveOpsCall(JObject Body, LiveOpsInstall Install, DateTime Now);
