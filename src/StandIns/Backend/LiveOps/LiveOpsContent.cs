using Newtonsoft.Json.Linq;

namespace StandIns.Backend.LiveOps;

/// <summary>The server's fixtures under <c>content/backend/liveops/</c>, read afresh for each answer.</summary>
internal sealed class LiveOpsContent(string folder)
{
    public const string FolderName = "liveops";

    /// <summary>A change a test makes to a fixture as it is read, such as other goal settings; none by default.</summary>
    public Action<string, JObject>? Edit { get; set; }

    public JObject Read(string name)
    {
        var path = Path.Combine(folder, name);
        var fixture = File.Exists(path) ? JObject.Parse(File.ReadAllText(path)) : [];
        Edit?.Invoke(name, fixture);
        return fixture;
    }
}
