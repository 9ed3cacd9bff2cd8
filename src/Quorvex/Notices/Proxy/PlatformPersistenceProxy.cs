/*
 * Keeps the handled state as JSON in the stored settings. The first Load reads the text and later
 * calls return the same object, so a caller's changes show in memory at once but reach the
 * settings only through Save.
 */
using Engine.Settings;
using Newtonsoft.Json;
using Quorvex.Platform.Logging;

namespace Quorvex.Notices.Proxy;

/// <summary>The handled notices under one stored setting; an unreadable record is dropped, with a warning.</summary>
public sealed class PlatformPersistenceProxy : IPersistenceProxy
{
    public const string HandledStateKey = "quorvex_notices_handled_state";

    private NoticesHandledState? loaded;

    public NoticesHandledState Load()
    {
        if (loaded is not null)
            return loaded;
        var text = StoredSettings.GetString(HandledStateKey);
        if (!string.IsNullOrEmpty(text))
        {
            try
            {
                loaded = JsonConvert.DeserializeObject<NoticesHandledState>(text);
            }
            catch (JsonException exception)
            {
                Logger.LogWarning("[Notices] Failed to deserialize handled state, resetting to default: " + exception.Message);
                // Dropping the bad text keeps the next run from failing on it again.
                StoredSettings.DeleteKey(HandledStateKey);
            }
        }
        // Covers missing text, a failed parse and the JSON text "null", which deserializes to null
        // without an exception.
        return loaded ??= new NoticesHandledState();
    }

    public void Save(NoticesHandledState state)
    {
        loaded = state;
        StoredSettings.SetString(HandledStateKey, JsonConvert.SerializeObject(state));
        StoredSettings.Save();
    }
}
