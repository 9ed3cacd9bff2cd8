/*
 * Decides from remote config whether a popup's counters allow it to show. PopupManager takes the
 * order from here, and the Popup base class uses GetConfig for counting and CanShowPopup for its
 * due check.
 */
using Quorvex.Platform.Logging;
using Quorvex.Sdk;

namespace Quorvex.Popups;

/// <summary>Reads the "popups" section afresh on every call, and matches a popup's conditions.</summary>
public static class PopupsTriggerConfigHelper
{
    public const string ConfigKey = "popups";

    public readonly record struct TriggerCondition(int AppStart, int GameStart)
    {
        public override string ToString() => $"AppStart: {AppStart}, GameStart: {GameStart}";
    }

    public static PopupTriggerConfig? GetConfig() => SDK.RemoteConfig.Get<PopupTriggerConfig>(ConfigKey);

    public static IReadOnlyList<string> PopupOrder() => GetConfig()?.Order ?? [];

    public static bool CanShowPopup(string popupName, TriggerCondition condition)
    {
        // A missing section, trigger or condition list means the popup is not due.
        if (GetConfig()?.PopupTriggers is not { } triggers || !triggers.TryGetValue(popupName, out var trigger) || trigger?.Conditions is not { } conditions)
            return false;
        foreach (var item in conditions)
        {
            Logger.Log($"[QVXSDK][Popups] > AppStart: {condition.AppStart} in [{Join(item.AppStart)}], GameStart: {condition.GameStart} in [{Join(item.GameStart)}]");
            // Both lists must be present and hold the exact count; a missing list matches nothing.
            // With app_starts 1, 3 and game_starts 0, counts 3 and 0 match, but 2 and 0 do not.
            if (item.AppStart is { } appStarts && item.GameStart is { } gameStarts
                && appStarts.Contains(condition.AppStart) && gameStarts.Contains(condition.GameStart))
                return true;
        }
        return false;
    }

    private static string Join(List<int>? values) => values is null ? string.Empty : string.Join(", ", values);
}
