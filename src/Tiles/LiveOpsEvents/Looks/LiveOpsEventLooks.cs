namespace Tiles.LiveOpsEvents.Looks;

/// <summary>What a screen shared by every kind does once it knows its kind: names it in its labels and shows its emblem.</summary>
public static class LiveOpsEventLooks
{
    public static void ApplyAll(GameObject root, string? eventType)
    {
        LiveOpsEventTerm.ApplyAll(root, eventType);
        LiveOpsEventIcon.ApplyAll(root, eventType);
    }
}
