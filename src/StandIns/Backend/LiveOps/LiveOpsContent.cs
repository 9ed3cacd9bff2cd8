using Newtonsoft.Json.Linq;

namespace StandIns.Backend.LiveOps;

/// <summary>
/// The server's fixtures under <c>content/backend/liveops/</c>, as they stand on disk at each answer. Each file is
/// parsed again only once it changed: parsing was most of a trigger's answer, and the game waits for that in its frame.
/// </summary>
internal sealed class LiveOpsContent(string folder)
{
    public const string FolderName = "liveops";

    private readonly object gate = new();
    private readonly Dictionary<string, (DateTime Written, long Length, JObject Fixture)> parsed = new(StringComparer.Ordinal);

    /// <summary>A change a test makes to a fixture as it is read, such as other goal settings; none by default.</summary>
    public Action<string, JObject>? Edit { get; set; }

    /// <summary>The kinds of event the events fixture keeps; null keeps every kind.</summary>
    public IReadOnlySet<string>? EventKinds { get; set; }

    public JObject Read(string name)
    {
        var path = Path.Combine(folder, name);
        var fixture = Copy(path) ?? [];
        if (EventKinds is { } kinds && name == EventsCurrentEndpoint.FixtureName && fixture["events"] is JArray events)
        {
            foreach (var other in events.OfType<JObject>().Where(e => e.Value<string>("type_key") is not { } kind || !kinds.Contains(kind)).ToList())
                other.Remove();
        }
        Edit?.Invoke(name, fixture);
        return fixture;
    }

    /// <summary>A copy each time: the answers and the edits change what they are given.</summary>
    private JObject? Copy(string path)
    {
        lock (gate)
        {
            var file = new FileInfo(path);
            if (!file.Exists)
            {
                parsed.Remove(path);
                return null;
            }
            if (parsed.TryGetValue(path, out var kept) && kept.Written == file.LastWriteTimeUtc && kept.Length == file.Length)
                return (JObject)kept.Fixture.DeepClone();
            var fixture = JObject.Parse(File.ReadAllText(path));
            parsed[path] = (file.LastWriteTimeUtc, file.Length, fixture);
            return (JObject)fixture.DeepClone();
        }
    }
}
