using Tiles.LiveOpsEvents.Kinds;
using Tiles.UI.Kit;

namespace Tiles.LiveOpsEvents.Looks;

/// <summary>The emblem of an event kind on the screens they share; the screen gives it the kind when it loads.</summary>
public sealed class LiveOpsEventIcon : Behaviour
{
    /// <summary>The emblem the kind declares; an unknown kind shows a gift.</summary>
    public static KitIcon IconOf(string? eventType) => LiveOpsEventKind.Find(eventType)?.Icon ?? KitIcon.Gift;

    public void Apply(string? eventType)
    {
        if (GetComponent<Image>() is { } image)
            image.Sprite = KitArt.ForCurrentRun.Icon(IconOf(eventType));
    }

    public static void ApplyAll(GameObject root, string? eventType)
    {
        foreach (var icon in root.GetComponentsInChildren<LiveOpsEventIcon>(true))
            icon.Apply(eventType);
    }
}
