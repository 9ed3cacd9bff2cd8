using System.Numerics;
using Engine.Scenes;
using Engine.Templates;
using Engine.UI;
using Tiles.UI.Kit;

namespace Tiles.Screens.Home;

/// <summary>The home screen: the meadow, the game's emblem, and the bar with the settings button and the big play button.</summary>
public sealed class HomeScreenTemplate : ITemplate
{
    public const string Key = "HomeScreen";

    public void Build(GameObject root)
    {
        var rect = ScreenParts.Root(root);
        var screen = root.AddComponent<HomeScreen>();
        Kit.Background(rect);
        var column = ScreenParts.Column(rect);

        var emblem = Kit.Panel(column, new Vector2(760, 360), "Emblem");
        emblem.Place(Alignment.Center, new Vector2(760, 360), new Vector2(0, 320));
        Kit.Label(emblem, "Tile Game", TextStyles.Heading with { Size = 112 }, "Title").RectTransform
            .Place(Alignment.Center, new Vector2(700, 160), new Vector2(0, 40));
        var icons = Kit.Node(emblem, "Icons").Place(Alignment.Bottom, new Vector2(520, 100), new Vector2(0, 36));
        var x = -180f;
        foreach (var icon in new[] { KitIcon.Trophy, KitIcon.Star, KitIcon.Crown, KitIcon.Chest })
        {
            Kit.Icon(icons, icon, 90).RectTransform.Place(Alignment.Center, new Vector2(90, 90), new Vector2(x, 0));
            x += 120;
        }

        var bar = Kit.Node(column, "NavigationButtons").Place(Alignment.Bottom, new Vector2(1000, 220), new Vector2(0, 120));
        var play = Kit.Button(bar, "Play", ButtonStyle.Green, new Vector2(560, 200), 76);
        play.RectTransform.Place(Alignment.Center, new Vector2(560, 200), Vector2.Zero);
        play.GameObject.Name = "PlayButton";
        screen.PlayButton = play;
        screen.PlayLabel = play.Label;
        var settings = Kit.IconButton(bar, KitIcon.Settings, ButtonStyle.Blue, 150);
        settings.RectTransform.Place(Alignment.Left, new Vector2(150, 150), new Vector2(20, 0));
        settings.GameObject.Name = "SettingsButton";
        screen.SettingsButton = settings;
        ScreenAnimations.Attach(root, ScreenLook.FullScreen);
    }
}
