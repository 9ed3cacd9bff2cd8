namespace Tiles.UI.Navigation;

/// <summary>The daily challenges' messages the map popups show after the unlock: true when the player chose to play from one.</summary>
public interface IDailyChallengeMessagePopups
{
    Task<bool> TryShowNewScrapbookStartedPopup();

    Task<bool> TryShowScrapbookReminderPopup();
}
