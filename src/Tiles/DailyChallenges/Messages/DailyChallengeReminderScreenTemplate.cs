/*
 * Builds the reminder popup and hands the screen the two parts it works with: the timer label and
 * the place of the play button. Neither is complete here, since the screen places the button when
 * it has loaded and its countdown writes the label.
 */
using Tiles.UI.Kit;

namespace Tiles.DailyChallenges.Messages;

/// <summary>The daily reminder: today's segment waits, the time left today, and the button into the daily challenges.</summary>
public sealed class DailyChallengeReminderScreenTemplate : ITemplate
{
    public const string Key = "DailyChallengeReminderScreen";

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<DailyChallengeReminderScreen>(root);
        var popup = ScreenParts.MedallionPopup(rect, "daily_challenge/reminder/title", new Vector2(900, 1040), screen.Close, KitIcon.Clock, 280);
        ScreenParts.Message(popup, "daily_challenge/reminder/message", new Vector2(760, 130), -310);
        // Starts empty; the first pass of the screen's countdown fills it.
        var timer = Kit.Heading(popup.Content, string.Empty);
        timer.RectTransform.Place(Alignment.Top, new Vector2(760, 100), new Vector2(0, -450));
        timer.GameObject.Name = "ScrapbookTimerText";
        screen.ScrapbookTimerText = timer;
        screen.DailyChallengeButtonInstantiator = DailyChallengeMessageParts.PlayButtonPlace(popup.Content);
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
