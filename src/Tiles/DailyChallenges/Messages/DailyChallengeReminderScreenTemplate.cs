using System.Numerics;
using Engine.Scenes;
using Engine.Templates;
using Engine.UI;
using Tiles.UI.Kit;

namespace Tiles.DailyChallenges.Messages;

/// <summary>The daily reminder: today's segment waits, the time left today, and the button into the daily challenges.</summary>
public sealed class DailyChallengeReminderScreenTemplate : ITemplate
{
    public const string Key = "DailyChallengeReminderScreen";

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<DailyChallengeReminderScreen>(root);
        var popup = ScreenParts.CentredPopup(rect, "daily_challenge/reminder/title", new Vector2(900, 1040), screen.Close);
        ScreenText.Term(popup.Title, "daily_challenge/reminder/title");
        Kit.Medallion(popup.Content, KitIcon.Clock, 280).Place(Alignment.Top, new Vector2(280, 280), new Vector2(0, -10));
        var message = Kit.Label(popup.Content, string.Empty, TextStyles.Body, "Message");
        message.RectTransform.Place(Alignment.Top, new Vector2(760, 130), new Vector2(0, -310));
        ScreenText.Term(message, "daily_challenge/reminder/message");
        var timer = Kit.Heading(popup.Content, string.Empty);
        timer.RectTransform.Place(Alignment.Top, new Vector2(760, 100), new Vector2(0, -450));
        timer.GameObject.Name = "ScrapbookTimerText";
        screen.ScrapbookTimerText = timer;
        screen.DailyChallengeButtonInstantiator = DailyChallengeMessageParts.PlayButtonPlace(popup.Content);
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
