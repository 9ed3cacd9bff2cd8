using Tiles.UI.Kit;

namespace Tiles.DailyChallenges.Messages;

/// <summary>The new-daily-challenge message: the scrapbook's medallion, its line and the button into the daily challenges.</summary>
public sealed class NewDailyChallengeMessageScreenTemplate : ITemplate
{
    public const string Key = "NewDailyChallengeMessageScreen";

    public void Build(GameObject root)
    {
        var (screen, rect) = ScreenParts.PopupScreen<NewDailyChallengeMessageScreen>(root);
        var popup = ScreenParts.MedallionPopup(rect, "daily_challenge/message/title", new Vector2(900, 1040), screen.Close, KitIcon.Calendar, 300);
        // A scrapbook's bundle restyles the popup by these names.
        popup.GameObject.Name = "Popup";
        var description = Kit.Label(popup.Content, string.Empty, TextStyles.Body, "Description");
        description.RectTransform.Place(Alignment.Top, new Vector2(780, 300), new Vector2(0, -330));
        screen.DescriptionLabel = description;
        screen.DailyChallengeButtonInstantiator = DailyChallengeMessageParts.PlayButtonPlace(popup.Content);
        ScreenAnimations.Attach(root, ScreenLook.Popup);
    }
}
