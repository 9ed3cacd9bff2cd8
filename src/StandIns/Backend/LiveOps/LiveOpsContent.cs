using Newtonsoft.Json.Linq;

namespace StandIns.Backend.LiveOps;

/// <summary>The server's fixtures under <c>content/backend/liveops/</c>, read afresh for each answer.</summary>
internal sealed class LiveOpsContent(string folder)
{
    public const string FolderName = "liveops";

    public JObject Read(string name)
    {
        var path = Path.Combine(folder, name);
        return File.Exists(path) ? JObject.Parse(File.ReadAllText(path)) : [];
    }
}
