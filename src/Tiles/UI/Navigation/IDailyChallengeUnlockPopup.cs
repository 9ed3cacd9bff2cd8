namespace Tiles.UI.Navigation;

/// <summary>The daily challenges' unlock, as the map popups run it: true when the player chose to play from its message.</summary>
public interface IDailyChallengeUnlockPopup
{
    Task<bool> TryShowDailyChallengeUnlockPopup();
}
