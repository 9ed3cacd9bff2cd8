/*
 * Checks an event's texts against fixed lengths before it is recorded. Validate runs the checks in
 * order and stops at the first that fails, so one event logs at most one error.
 */
using Engine.Logging;
using Quorvex.Analytics.Hub;

namespace Quorvex.Analytics.Records;

/// <summary>The longest texts the server takes; the first breach drops the event with one error line.</summary>
public static class FieldLimits
{
    public static bool Validate(in Event e)
    {
        // An event without a name is refused without a log line.
        if (e.Name is null)
            return false;
        return Check("Name", e.Name, 255)
            && Check("GameType", e.GameType, 32)
            && Check("ScreenName", e.ScreenName, 32)
            && Check("ArgumentType", e.ArgumentType, 32)
            && Check("ArgumentValue", e.ArgumentValue, 255)
            && Check("Subgame", e.Subgame, 24);
    }

    private static bool Check(string field, string? value, int longest)
    {
        // The limit is inclusive and null passes: 32 characters fit a limit of 32, 33 do not.
        if (value is null || value.Length <= longest)
            return true;
        Log.Error($"[QVXSDK][Analytics] Event {field} \"{value}\" is exceeding {longest} characters limit. Event will not be logged");
        return false;
    }
}
