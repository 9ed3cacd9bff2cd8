using System.Net;
using System.Text;
using Engine.Loop;
using Engine.Storage;
using Engine.Tasks;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace StandIns.Backend;

/// <summary>
/// Plays every server the game talks to, over <c>content/backend/</c> and a state folder of its own: the game
/// server's install and init calls, rewards and event batches, and static files, bundles and manifests. It answers
/// in process under reserved ".invalid" host names, or on a loopback socket through <c>StandIns.Server.BackendServer</c>.
/// </summary>
public sealed partial class LocalBackend : HttpMessageHandler
{
    public const string GameServerHost = "staging.game.backend.invalid";
    public const string DefaultHostSuffix = ".invalid";
    public const int MaxKeptEvents = 10_000;
    public const int MaxKeptRequests = 1_000;

    /// <summary>
    /// Characters of request bodies kept, newest first: older requests keep their line without their body. Event
    /// batches run to kilobytes each, and a long session would otherwise keep megabytes of them.
    /// </summary>
    public const int MaxKeptBodyChars = 64 * 1024;

    private readonly object gate = new();
    private readonly string contentFolder;
    private readonly BackendState state;
    private readonly BackendEventLog eventLog;
    private readonly Dictionary<string, BackendFault> faults = [];
    private readonly List<BackendRequest> requests = [];

    // Hosts and paths repeat from request to request: the kept log holds one copy of each.
    private readonly HashSet<string> hosts = new(StringComparer.Ordinal);
    private readonly HashSet<string> paths = new(StringComparer.Ordinal);
    private int keptBodyChars;

    // Requests before this index have had their bodies dropped.
    private int oldestKeptBody;

    /// <param name="contentFolder">The served content, <c>content/backend/</c>.</param>
    /// <param name="stateFolder">Where installs, grants and events are kept between runs.</param>
    public LocalBackend(string contentFolder, string stateFolder)
    {
        this.contentFolder = Path.GetFullPath(contentFolder);
        state = new BackendState(stateFolder);
        eventLog = new BackendEventLog(state.EventsFile, MaxKeptEvents, MaxKeptEvents / 10);
    }

    /// <summary>The backend over the content shipped beside the program.</summary>
    public static LocalBackend FromShippedContent(string stateFolder) =>
        new(Path.Combine(AppContext.BaseDirectory, "content", "backend"), stateFolder);

    public IReadOnlyList<BackendRequest> Requests
    {
        get
        {
            lock (gate)
                return [.. requests];
        }
    }

    /// <summary>Makes requests whose path starts with <paramref name="pathPrefix"/> fail, wait or answer a status.</summary>
    public void SetFault(string pathPrefix, BackendFault? fault)
    {
        lock (gate)
        {
            if (fault is null)
                faults.Remove(pathPrefix);
            else
                faults[pathPrefix] = fault;
        }
    }

    public void ClearFaults()
    {
        lock (gate)
            faults.Clear();
    }

    /// <summary>Overrides a top-level setting of the init answer (null removes the override).</summary>
    public void SetSetting(string key, JToken? value)
    {
        lock (gate)
        {
            if (value is null)
                state.Data.SettingOverrides.Remove(key);
            else
                state.Data.SettingOverrides[key] = value;
            state.Save();
        }
    }

    /// <summary>Makes the init answer ask for an app update ("type" and "rewards"); null stops asking.</summary>
    public void SetUpdateRequest(JObject? request)
    {
        lock (gate)
        {
            state.Data.UpdateRequired = request;
            state.Save();
        }
    }

    /// <summary>Grants a reward, to one install or to all; returns its user-reward id.</summary>
    public long GrantReward(JObject reward, string? installId = null, string source = "free", string? transactionId = null)
    {
        lock (gate)
        {
            var id = state.Data.NextRewardId++;
            var grant = new JObject
            {
                ["user_reward_id"] = id,
                ["status"] = 0,
                ["reward"] = reward,
                ["source"] = source,
                ["transaction_id"] = transactionId,
            };
            state.Data.Grants.Add(new BackendState.Grant { InstallId = installId, UserReward = grant });
            state.Save();
            return id;
        }
    }

    /// <summary>Every grant made, oldest first, each a copy of its user reward with whether any install consumed it.</summary>
    public IReadOnlyList<(JObject UserReward, bool Consumed)> Grants()
    {
        lock (gate)
            return [.. state.Data.Grants.Select(g => ((JObject)g.UserReward.DeepClone(), g.ConsumedBy.Count > 0))];
    }

    /// <summary>Ids of the grants that an install has reported consumed.</summary>
    public IReadOnlyList<long> ConsumedBy(string installId)
    {
        lock (gate)
            return [.. state.Data.Grants.Where(g => g.ConsumedBy.Contains(installId)).Select(g => g.UserReward.Value<long>("user_reward_id"))];
    }

    public IReadOnlyList<string> InstallIds()
    {
        lock (gate)
            return [.. state.Data.Installs.Values.Select(i => i.InstallId)];
    }

    public int InitCount(string installId)
    {
        lock (gate)
            return state.Data.Installs.Values.FirstOrDefault(i => i.InstallId == installId)?.InitCount ?? 0;
    }

    /// <summary>The event records received, oldest first, as the batches held them.</summary>
    public IReadOnlyList<JObject> Events()
    {
        lock (gate)
            return eventLog.Read();
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var uri = request.RequestUri ?? throw new HttpRequestException("no address");
        var body = request.Content is null ? string.Empty : await request.Content.ReadAsStringAsync(cancellationToken);
        var fault = TakeFault(uri.AbsolutePath);
        if (fault is not null)
            await Hold(fault, cancellationToken);
        if (fault?.Unreachable == true)
        {
            Record(request.Method.Method, uri, body, 0);
            throw new HttpRequestException($"The host {uri.Host} cannot be reached");
        }
        var (status, text, bytes) = fault?.Status is { } forced
            ? ((int)forced, fault.Body ?? string.Empty, fault.BodyBytes)
            : Route(request.Method.Method, uri, body);
        Record(request.Method.Method, uri, body, status);
        var payload = bytes ?? Encoding.UTF8.GetBytes(text);
        HttpContent content = fault is { TrickleSeconds: > 0 } && Runtime.HasCurrent
            ? new StreamContent(new TrickledBody(payload, fault.TrickleSeconds))
            : new ByteArrayContent(payload);
        if (bytes is null)
            content.Headers.ContentType = new System.Net.Http.Headers.MediaTypeHeaderValue("application/json");
        return new HttpResponseMessage((HttpStatusCode)status) { Content = content, RequestMessage = request };
    }

    private BackendFault? TakeFault(string path)
    {
        lock (gate)
        {
            var match = faults.Where(f => path.StartsWith(f.Key, StringComparison.Ordinal)).OrderByDescending(f => f.Key.Length).FirstOrDefault();
            if (match.Value is null)
                return null;
            if (match.Value.Times is { } times)
            {
                if (times <= 1)
                    faults.Remove(match.Key);
                else
                    faults[match.Key] = match.Value with { Times = times - 1 };
            }
            return match.Value;
        }
    }

    /// <summary>Slow answers wait on the asking run's frames or clock; on a socket there is no run and nothing waits.</summary>
    private static async Task Hold(BackendFault fault, CancellationToken cancel)
    {
        if (!Runtime.HasCurrent)
            return;
        if (fault.DelayFrames > 0)
            await Wait.Frames(fault.DelayFrames, cancel);
        if (fault.DelaySeconds > 0)
            await Wait.RealSeconds(fault.DelaySeconds, cancel);
    }

    private void Record(string method, Uri uri, string body, int status)
    {
        lock (gate)
        {
            requests.Add(new BackendRequest(method, Shared(hosts, uri.Host), Shared(paths, uri.AbsolutePath), body, status, Runtime.HasCurrent ? Runtime.Current.Clock.RealSeconds : double.NaN));
            keptBodyChars += body.Length;
            if (requests.Count > MaxKeptRequests)
            {
                var cut = requests.Count - MaxKeptRequests;
                for (var i = oldestKeptBody; i < cut; i++)
                    keptBodyChars -= requests[i].Body.Length;
                requests.RemoveRange(0, cut);
                oldestKeptBody = Math.Max(0, oldestKeptBody - cut);
            }
            // The newest body is kept whatever its size.
            while (keptBodyChars > MaxKeptBodyChars && oldestKeptBody < requests.Count - 1)
            {
                var old = requests[oldestKeptBody];
                keptBodyChars -= old.Body.Length;
                requests[oldestKeptBody++] = old with { Body = string.Empty };
            }
        }
    }

    private static string Shared(HashSet<string> names, string name)
    {
        if (names.TryGetValue(name, out var known))
            return known;
        // Paths that carry ids would make the set grow without end.
        if (names.Count >= MaxKeptRequests)
            names.Clear();
        names.Add(name);
        return name;
    }

    private (int Status, string Text, byte[]? Bytes) Route(string method, Uri uri, string body)
    {
        var path = uri.AbsolutePath;
        if (method == "GET" && path.StartsWith("/files/", StringComparison.Ordinal))
            return StaticFile("files", path["/files/".Length..]);
        if (method == "GET" && path.StartsWith("/bundles/", StringComparison.Ordinal))
            return StaticFile("bundles", path["/bundles/".Length..]);
        if (method == "GET" && LiveOps.LiveOpsFiles.Serves(path))
            return LiveOpsFile(path);
        if (method == "GET" && path.StartsWith(ProgressionEvents.ProgressionEventsFile.PathPrefix, StringComparison.Ordinal))
        {
            lock (gate)
                return ProgressionEventsFileAnswer(path[ProgressionEvents.ProgressionEventsFile.PathPrefix.Length..]);
        }
        if (method != "POST")
            return (404, Error(404, "not found"), null);
        JObject json;
        try
        {
            json = body.Length == 0 ? [] : JObject.Parse(body);
        }
        catch (JsonReaderException)
        {
            return (400, Error(400, "the body is not a JSON object"), null);
        }
        lock (gate)
        {
            if (LiveOpsServer.Serves(path))
                return AnswerLiveOps(uri, path, json);
            return path switch
            {
                "/api/v4/install_init" => InstallInit(uri, json),
                "/api/v4/init" => Init(uri, json),
                "/api/v4/rewards/unconsumed" => WithInstall(json, Unconsumed),
                "/api/v4/rewards/consume" => WithInstall(json, install => Consume(install, json)),
                "/api/v4/payments/signed_intent" => WithInstall(json, install => SignedIntent(install, json)),
                "/api/v4/payments/revoke" => WithInstall(json, install => Revoke(install, json)),
                "/api/v4/events/log" => WithInstall(json, _ => LogEvents(json)),
                AuctionPath => Auction(json),
                PushTokensPath => SubmitPushToken(json),
                _ => (404, Error(404, "not found"), null),
            };
        }
    }

    private (int, string, byte[]?) StaticFile(string folder, string relative)
    {
        var root = Path.Combine(contentFolder, folder);
        if (!SafePath.TryCombine(root, Uri.UnescapeDataString(relative), out var file) || !File.Exists(file))
            return (404, Error(404, "not found"), null);
        return (200, string.Empty, File.ReadAllBytes(file));
    }

    internal static string Error(long code, string message) =>
        new JObject { ["code"] = code, ["message"] = message }.ToString(Formatting.None);
}
