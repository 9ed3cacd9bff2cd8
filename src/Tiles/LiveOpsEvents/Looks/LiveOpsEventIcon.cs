using Tiles.App.Config.Sections;
using Tiles.UI.Kit;

namespace Tiles.LiveOpsEvents.Looks;

/// <summary>The emblem of an event kind on the screens they share; the screen gives it the kind when it loads.</summary>
public sealed class LiveOpsEventIcon : Behaviour
{
    public static KitIcon IconOf(string? eventType) => eventType switch
    {
        LiveOpsEventTypeKeys.LevelExpress => KitIcon.Train,
        LiveOpsEventTypeKeys.GoldenTiles => KitIcon.Star,
        LiveOpsEventTypeKeys.Race => KitIcon.Flag,
        LiveOpsEventTypeKeys.Leaderboard => KitIcon.Trophy,
        LiveOpsEventTypeKeys.WinStreak => KitIcon.Flame,
        LiveOpsEventTypeKeys.TileTv => KitIcon.Video,
        _ => KitIcon.Gift,
    };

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
