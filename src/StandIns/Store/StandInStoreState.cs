/*
 * Keeps the unconfirmed payments as a JSON file, or in memory when the path is null. StandInStore
 * adds a transaction when it is paid, removes it on confirmation and calls Save after either
 * change.
 */
using Engine.Storage;
using Newtonsoft.Json;

namespace StandIns.Store;

/// <summary>The store's own record of paid transactions the client has not confirmed.</summary>
internal sealed class StandInStoreState
{
    [JsonIgnore] private string? file;

    public List<Transaction> Pending { get; set; } = [];

    public static StandInStoreState Load(string? file)
    {
        StandInStoreState? loaded = null;
        if (file is not null && File.Exists(file))
        {
            try
            {
                loaded = JsonConvert.DeserializeObject<StandInStoreState>(File.ReadAllText(file));
            }
            catch (JsonException)
            {
                // Handles broken JSON only; the store then starts with an empty list.
                UnreadableFiles.SetAside(file);
            }
        }
        loaded ??= new StandInStoreState();
        // The path is not in the JSON; without this, Save would return without writing.
        loaded.file = file;
        return loaded;
    }

    public void Save()
    {
        if (file is null)
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        Backend.StateFile.Save(file, this);
    }

    internal sealed class Transaction
    {
        public string TransactionId { get; set; } = "";

        public string StoreProductId { get; set; } = "";

        public string? Receipt { get; set; }

        public bool Sandbox { get; set; }
    }
}
