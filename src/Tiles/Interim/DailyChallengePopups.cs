
namespace Tiles.Interim;

/// <summary>The daily challenges' new-scrapbook and reminder popups; until they land none is due.</summary>
public class DailyChallengePopups
{
    public virtual Task<bool> TryShowNewScrapbookStartedPopup() => Task.FromResult(false);

    public virtual Task<bool> TryShowScrapbookReminderPopup() => Task.FromResult(false);

    /// <summary>The unlocked message; until its screen lands nothing shows and the player did not choose to play.</summary>
    public virtual Task<bool> ShowDcUnlockedPopup() => Task.FromResult(false);
}

