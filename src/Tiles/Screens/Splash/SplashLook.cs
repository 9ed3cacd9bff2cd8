using Tiles.UI.Kit;

namespace Tiles.Screens.Splash;

/// <summary>What the splash shows: the meadow, the game's name on its ribbon and the loading bar at the foot.</summary>
public static class SplashLook
{
    /// <summary>Builds the look under <paramref name="root"/>; answers the bar and its percent label.</summary>
    public static (KitProgressBar Bar, Label Percent) Build(Transform root)
    {
        Kit.Background(root);
        var column = ScreenParts.Column(root);

        var emblem = Kit.Panel(column, new Vector2(760, 420), "Emblem");
        emblem.Place(Alignment.Center, new Vector2(760, 420), new Vector2(0, 260));
        var title = Kit.Label(emblem, "Tile Game", TextStyles.Heading with { Size = 120 }, "Title");
        title.RectTransform.Place(Alignment.Center, new Vector2(700, 170), new Vector2(0, 50));
        var icons = Kit.Node(emblem, "Icons").Place(Alignment.Bottom, new Vector2(520, 110), new Vector2(0, 40));
        var x = -180f;
        foreach (var icon in new[] { KitIcon.Star, KitIcon.Crown, KitIcon.Gem, KitIcon.Heart })
        {
            Kit.Icon(icons, icon, 96).RectTransform.Place(Alignment.Center, new Vector2(96, 96), new Vector2(x, 0));
            x += 120;
        }

        var bar = Kit.ProgressBar(column, 0);
        bar.RectTransform.Place(Alignment.Bottom, new Vector2(720, 84), new Vector2(0, 260));
        var percent = Kit.Label(column, "0%", TextStyles.Subheading with { Size = 48 }, "Percent");
        percent.RectTransform.Place(Alignment.Bottom, new Vector2(400, 70), new Vector2(0, 170));
        return (bar, percent);
    }
}
