/*
 * Wraps a goal's key and raw payload, checks the payload's text once on construction and parses it
 * on demand into the type a caller asks for. The check only writes to the log, so callers must
 * still expect null from GetCustomData.
 */
using Quorvex.LiveOpsClient.Events;
using Quorvex.Platform.Json;

namespace Tiles.LiveOpsEvents.Model;

/// <summary>A goal's settings; a payload missing a field the kind needs is logged and used as it is.</summary>
public sealed class LiveOpsObjectiveSettings
{
    private readonly IReadOnlyList<string> requiredFields;

    private readonly ObjectiveSettingsModel? objectiveSettings;

    public LiveOpsObjectiveSettings(IReadOnlyList<string> requiredFields, ObjectiveSettingsModel? objectiveSettings)
    {
        this.requiredFields = requiredFields;
        this.objectiveSettings = objectiveSettings;
        if (!string.IsNullOrEmpty(Payload))
            VerifyPayload(Payload);
    }

    public string? Key => objectiveSettings?.Key;

    public string? Payload => objectiveSettings?.Payload;

    public T? GetCustomData<T>() where T : class
    {
        try
        {
            // Parsed afresh on each call. A missing payload throws into the catch below, so it
            // ends like malformed JSON: logged, then null.
            return JSON.Deserialize<T>(Payload ?? throw new InvalidDataException("The settings have no payload."));
        }
        catch (Exception e)
        {
            Log.Exception(e, "Exception when parsing liveOps objective payload: " + Key);
            return null;
        }
    }

    private void VerifyPayload(string payload)
    {
        // An ordinal search of the raw text, not a parse. It stops at the first missing field, so
        // one log entry can stand for several.
        foreach (var field in requiredFields)
        {
            if (payload.Contains(field, StringComparison.Ordinal))
                continue;
            Log.Exception("Payload does not contain required field: " + field);
            return;
        }
    }
}
