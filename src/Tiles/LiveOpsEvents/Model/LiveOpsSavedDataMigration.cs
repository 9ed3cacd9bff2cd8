using Quorvex.Platform.Storage;
using Tiles.LiveOpsEvents.Manager;

namespace Tiles.LiveOpsEvents.Model;

/// <summary>
/// Renames the stored "objectives" to "activities" once, over the whole text of each kind's file, as the stored
/// form changed; the loader waits for it before it reads anything. The text goes back as every stored file does, so
/// a stop mid-write leaves the old file, which the next start migrates again.
/// </summary>
public sealed class LiveOpsSavedDataMigration : IInitializable
{
    public const string ApiVersionKey = "LiveOpsApiVersion";
    public const int CurrentApiVersion = 3;

    public bool MigrationFinished { get; private set; }

    public void Initialize()
    {
        var storage = SimpleStorage.Instance;
        if (storage.Load(ApiVersionKey, 1) != CurrentApiVersion)
        {
            foreach (var key in LiveOpsEventTypes.AllKeys)
                Migrate(storage.FilePathForKey(key));
        }
        storage.Save(ApiVersionKey, CurrentApiVersion);
        MigrationFinished = true;
    }

    private static void Migrate(string path)
    {
        if (!File.Exists(path))
            return;
        var text = File.ReadAllText(path);
        if (text.Length == 0)
            return;
        Quorvex.Platform.Json.JSON.WriteTextToFile(path, text.Replace("objectives", "activities", StringComparison.Ordinal));
    }
}
