/*
 * Builds the level result popup in code and hands its live parts to the LevelResultScreen
 * component. Build puts the component on the root, lays out backdrop, popup, stars, message and
 * buttons, and stores the title, star row, message and buttons on the screen as it goes. Title and
 * message start empty, so their text must come from elsewhere.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Templates;
using Engine.UI;
using Tiles.Screens;
using Tiles.UI.Kit;

namespace Tiles.Interim;

/// <summary>The end-of-level popup over the dimmed board: ribbon title, stars on a win, the message and two buttons.</summary>
public sealed class LevelResultScreenTemplate : ITemplate
{
    public const string Key = "LevelResultScreen";

    public void Build(GameObject root)
    {
        var rect = ScreenParts.Root(root);
        var screen = root.AddComponent<LevelResultScreen>();
        ScreenParts.Backdrop(rect);
        var popup = Kit.Popup(rect, "", new Vector2(900, 980));
        popup.RectTransform.Place(Alignment.Center, new Vector2(900, 980));
        // With the popup's own close button hidden, the main and home buttons are the ways out
        // built here.
        popup.Close.GameObject.SetActive(false);
        screen.Title = popup.Title;

        var stars = Kit.Node(popup.Content, "Stars").Place(Alignment.Top, new Vector2(600, 200), new Vector2(0, -30));
        Kit.Icon(stars, KitIcon.Star, 150).RectTransform.Place(Alignment.Left, new Vector2(150, 150), new Vector2(30, -30));
        Kit.Icon(stars, KitIcon.Star, 190).RectTransform.Place(Alignment.Center, new Vector2(190, 190), new Vector2(0, 0));
        Kit.Icon(stars, KitIcon.Star, 150).RectTransform.Place(Alignment.Right, new Vector2(150, 150), new Vector2(-30, -30));
        // The row's object stands for all three stars, so one switch shows or hides them together.
        screen.Stars = stars.GameObject;

        var message = Kit.Label(popup.Content, "", TextStyles.Body with { Size = 54 }, "Message");
        message.RectTransform.Place(Alignment.Center, new Vector2(760, 160), new Vector2(0, 20));
        screen.Message = message;
        var main = Kit.PrimaryButton(popup.Content, "Next");
        // The 130-high home button sits 30 up and ends at 160, leaving 30 below this one at 190.
        main.RectTransform.Place(Alignment.Bottom, new Vector2(560, 170), new Vector2(0, 190));
        main.GameObject.Name = "MainButton";
        screen.MainButton = main;
        var home = Kit.IconButton(popup.Content, KitIcon.Home, ButtonStyle.Blue, 130);
        home.RectTransform.Place(Alignment.Bottom, new Vector2(130, 130), new Vector2(0, 30));
        home.GameObject.Name = "HomeButton";
        screen.HomeButton = home;
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
