using Engine.Loop;
using Newtonsoft.Json.Linq;
using StandIns.Backend.LiveOps;

namespace StandIns.Backend;

public sealed partial class LocalBackend
{
    public const string LiveOpsHost = "staging.liveops.backend.invalid";

    private static readonly SystemClock WallClock = new();

    private LiveOpsServer? liveOpsServer;

    private LiveOpsServer LiveOpsServer => liveOpsServer ??= new LiveOpsServer(contentFolder, state.Folder, () => ServesCampaignCreatives);

    /// <summary>Off, the campaigns answer with no creatives and mark none served: a run that is not about creatives meets none.</summary>
    public bool ServesCampaignCreatives { get; set; } = true;

    /// <summary>Creative ids the live-ops server has served to an install, oldest first.</summary>
    public IReadOnlyList<int> ServedCreatives(string installId)
    {
        lock (gate)
            return [.. LiveOpsServer.Install(installId)?.ServedCreatives ?? []];
    }

    /// <summary>How many live-ops init requests an install has made.</summary>
    public int LiveOpsInitCount(string installId)
    {
        lock (gate)
            return LiveOpsServer.Install(installId)?.InitCount ?? 0;
    }

    /// <summary>The claims of a catalogue purchase intent this backend issued; null for any other token.</summary>
    public JObject? ReadPurchaseIntent(string? intentJwt)
    {
        lock (gate)
            return LiveOpsServer.ReadIntent(intentJwt);
    }

    private static DateTime Now => Runtime.HasCurrent ? Runtime.Current.Clock.UtcNow : WallClock.UtcNow;

    /// <summary>Slow and dated answers follow the asking run's clock; on a socket there is no run and the machine's clock is read.</summary>
    private (int, string, byte[]?) AnswerLiveOps(Uri uri, string path, JObject json)
    {
        var (status, text) = LiveOpsServer.Answer(path, json, Now, uri.GetLeftPart(UriPartial.Authority));
        return (status, text, null);
    }

    /// <summary>GET of a live-ops bundle, manifest or picture.</summary>
    private (int, string, byte[]?) LiveOpsFile(string path)
    {
        lock (gate)
        {
            var bytes = LiveOpsServer.File(path);
            return bytes is null ? (404, Error(404, "not found"), null) : (200, string.Empty, bytes);
        }
    }

    /// <summary>
    /// Changes the live-ops fixtures (by file name, such as "events.json") each time they are read, before they
    /// are dated; null serves them as shipped.
    /// </summary>
    public void EditLiveOpsFixtures(Action<string, JObject>? edit)
    {
        lock (gate)
            LiveOpsServer.EditFixtures(edit);
    }

    /// <summary>Serves only the live events of these kinds (by type key, such as "race"); null serves every kind.</summary>
    public void ServeOnlyEventKinds(IReadOnlySet<string>? kinds)
    {
        lock (gate)
            LiveOpsServer.ServeOnlyEventKinds(kinds);
    }

    /// <summary>Makes the live-ops server serve every creative again, as to a new install.</summary>
    public void ForgetServedCreatives()
    {
        lock (gate)
            LiveOpsServer.ForgetServedCreatives();
    }

    /// <summary>
    /// Makes the live-ops server answer as a hostile one would (see <see cref="HostileLiveOps"/>); the files it tries
    /// to plant outside the client's cache have <paramref name="marker"/> in their names. <see cref="ClearFaults"/> ends it.
    /// </summary>
    public void ServeHostileLiveOps(HostileLiveOps what, string marker)
    {
        Dictionary<string, BackendFault> answers;
        lock (gate)
        {
            var authority = "https://" + LiveOpsHost;
            answers = new HostileAnswers(LiveOpsServer.Files, LiveOpsServer.ShippedOffer(Now, authority), authority, marker).For(what);
        }
        foreach (var (path, fault) in answers)
            SetFault(path, fault);
    }
}
