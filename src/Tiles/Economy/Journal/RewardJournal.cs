using Engine.Settings;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Storage;

namespace Tiles.Economy.Journal;

/// <summary>
/// Makes a reward land exactly once. The inventory lives in the stored settings and every pending-reward queue in
/// a file of its own, so a kill between the two writes would pay a reward twice or never. Inside a scope the
/// settings are not flushed and file writes are only staged; closing the outermost scope writes the staged files
/// into the settings first (one lasting write together with the new counts), then to their own files, then drops
/// them from the settings. A start after a kill finishes the file writes from the settings.
/// </summary>
public sealed class RewardJournal
{
    public const string JournalKey = "economy_journal";

    private readonly SimpleStorage storage;
    private readonly List<JournalEntry> staged = [];
    private int depth;

    public RewardJournal(SimpleStorage storage)
    {
        this.storage = storage;
        Recover();
    }

    public bool IsOpen => depth > 0;

    /// <summary>Called after each lasting step of a commit; tests copy the data folder there, as a kill would leave it.</summary>
    internal Action<string>? AfterStep { get; set; }

    /// <summary>Opens a scope; scopes nest, and only the outermost one writes.</summary>
    public Scope Begin()
    {
        depth++;
        return new Scope(this);
    }

    /// <summary>Flushes the stored settings, or leaves that to the end of the open scope.</summary>
    public void SaveSettings()
    {
        if (!IsOpen)
            StoredSettings.Save();
    }

    public void SaveFile<T>(string key, T value)
    {
        if (!IsOpen)
        {
            storage.Save(key, value);
            return;
        }
        Stage(new JournalEntry { Key = key, Value = value is null ? JValue.CreateNull() : JToken.FromObject(value) });
    }

    public void DeleteFile(string key)
    {
        if (!IsOpen)
        {
            storage.Delete(key);
            return;
        }
        Stage(new JournalEntry { Key = key, Delete = true });
    }

    // The staged writes enter the settings at once (unflushed): whoever flushes the settings inside the scope
    // then writes them together with the counts they belong to.
    private void Stage(JournalEntry entry)
    {
        staged.RemoveAll(e => string.Equals(e.Key, entry.Key, StringComparison.Ordinal));
        staged.Add(entry);
        StoredSettings.SetString(JournalKey, JsonConvert.SerializeObject(staged));
    }

    private void End()
    {
        if (--depth > 0)
            return;
        if (staged.Count == 0)
        {
            StoredSettings.Save();
            AfterStep?.Invoke("settings saved");
            return;
        }
        var entries = staged.ToList();
        staged.Clear();
        StoredSettings.Save();
        AfterStep?.Invoke("settings and journal saved");
        Apply(entries);
    }

    private void Recover()
    {
        if (!StoredSettings.HasKey(JournalKey))
            return;
        var text = StoredSettings.GetString(JournalKey);
        List<JournalEntry>? entries;
        try
        {
            entries = JsonConvert.DeserializeObject<List<JournalEntry>>(text);
        }
        catch (JsonException exception)
        {
            SetAside(text);
            Log.Exception(new InvalidDataException("The economy journal could not be read; it was set aside", exception));
            return;
        }
        Log.Info($"Finishing {entries?.Count ?? 0} reward writes cut short by the last run");
        Apply(entries ?? []);
    }

    private void Apply(List<JournalEntry> entries)
    {
        try
        {
            foreach (var entry in entries)
            {
                if (string.IsNullOrEmpty(entry.Key))
                    continue;
                if (entry.Delete)
                    storage.Delete(entry.Key);
                else
                    storage.Save(entry.Key, entry.Value);
                AfterStep?.Invoke("wrote " + entry.Key);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The entries stay in the settings and the next start writes them again.
            Log.Exception(exception);
            return;
        }
        StoredSettings.DeleteKey(JournalKey);
        StoredSettings.Save();
        AfterStep?.Invoke("journal cleared");
    }

    private static void SetAside(string text)
    {
        var key = JournalKey + ".unreadable";
        for (var i = 2; StoredSettings.HasKey(key); i++)
            key = $"{JournalKey}.unreadable-{i}";
        StoredSettings.SetString(key, text);
        StoredSettings.DeleteKey(JournalKey);
        StoredSettings.Save();
    }

    /// <summary>The end of a scope; disposing it twice ends it once.</summary>
    public sealed class Scope(RewardJournal journal) : IDisposable
    {
        private bool ended;

        public void Dispose()
        {
            if (ended)
                return;
            ended = true;
            journal.End();
        }
    }

    private sealed class JournalEntry
    {
        [JsonProperty("key")]
        public string? Key { get; set; }

        [JsonProperty("value")]
        public JToken? Value { get; set; }

        [JsonProperty("delete", DefaultValueHandling = DefaultValueHandling.Ignore)]
        public bool Delete { get; set; }
    }
}
