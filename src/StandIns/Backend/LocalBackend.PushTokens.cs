/*
 * Takes push-token submissions and keeps them in memory for PushTokens to return, without writing
 * them to the state folder.
 */
using Newtonsoft.Json.Linq;

namespace StandIns.Backend;

public sealed partial class LocalBackend
{
    public const string PushTokenHost = "push.staging.backend.invalid";
    public const string PushTokensPath = "/api/push_tokens/submit";

    private readonly List<JObject> pushTokens = [];

    /// <summary>The push-token submissions received, oldest first.</summary>
    public IReadOnlyList<JObject> PushTokens()
    {
        // Copies go out, so a caller that changes one leaves the kept submission as it was.
        lock (gate)
            return [.. pushTokens.Select(t => (JObject)t.DeepClone())];
    }

    private (int, string, byte[]?) SubmitPushToken(JObject json)
    {
        if (json.Value<string>("install_id") is not { Length: > 0 } || json.Value<string>("permission_level") is not { Length: > 0 })
            return (400, Error(400, "install_id and permission_level are required"), null);
        pushTokens.Add(json);
        // Drops the oldest beyond the limit: with 1,001 held, the first one goes.
        if (pushTokens.Count > MaxKeptRequests)
            pushTokens.RemoveRange(0, pushTokens.Count - MaxKeptRequests);
        return (200, "{}", null);
    }
}
