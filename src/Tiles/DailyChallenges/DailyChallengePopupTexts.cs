/*
 * Builds the intents that DailyChallengePopups hands to navigation.ShowPopup for a SimplePopup.
 * Each call returns a new intent holding text keys rather than finished text, and with HasNoButton
 * false the yes button is the one answer offered.
 */
using Quorvex.UI.Navigation;

namespace Tiles.DailyChallenges;

/// <summary>The daily challenges' two plain messages: more adventures soon, and the internet needed.</summary>
public static class DailyChallengePopupTexts
{
    public static SimplePopupIntent MoreAdventures() => new()
    {
        TitleKey = "daily_challenge/more_adventures_soon_popup/title",
        MessageKey = "daily_challenge/more_adventures_soon",
        YesButtonTextKey = "button/ok",
        HasNoButton = false,
    };

    public static SimplePopupIntent InternetRequired() => new()
    {
        TitleKey = "daily_challenge/warning_internet_required/title",
        MessageKey = "daily_challenge/warning_internet_required",
        YesButtonTextKey = "daily_challenge/warning_back_to_map_button",
        HasNoButton = false,
    };
}
