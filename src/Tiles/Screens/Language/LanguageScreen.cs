/*
 * Lets the player mark a language and applies it only on confirmation. Loading builds one button
 * per code in LanguageSelector.Languages; a tap comes back through HandleButtonClicked, which
 * remembers the code and repaints the buttons, and ConfirmButtonPressed hands that code to the
 * selector. Buttons are matched by language name, while the selector works with codes, so the
 * localization manager translates between the two.
 */
using Engine.Localization;
using Quorvex.UI.Screens;
using Tiles.Analytics;

namespace Tiles.Screens.Language;

/// <summary>The list of the app's languages: a tap marks one, confirming applies it; closing any other way changes nothing.</summary>
public sealed class LanguageScreen : UIScreen<EmptyIntent>
{
    private LanguageSelector? languageSelector;
    private TileGameAnalytics? analytics;
    private LanguageButton? currentLanguageButton;
    private string? selectedLanguageCode;

    public Transform? ButtonsBackground { get; set; }

    /// <summary>Builds one button under the given parent.</summary>
    public Func<Transform, LanguageButton>? ButtonTemplate { get; set; }

    public List<LanguageButton> Buttons { get; } = [];

    [Inject]
    public void Inject(LanguageSelector languageSelector, TileGameAnalytics analytics)
    {
        this.languageSelector = languageSelector;
        this.analytics = analytics;
    }

    protected override void OnScreenLoaded()
    {
        Buttons.Clear();
        var localization = Runtime.Current.Service<LocalizationManager>();
        // LanguageScreenTemplate has to set the parent and the factory before loading; without
        // them the list stays empty and the popup is not logged as shown.
        if (ButtonsBackground is null || ButtonTemplate is null || languageSelector is null)
            return;
        foreach (var code in languageSelector.Languages)
        {
            var button = ButtonTemplate(ButtonsBackground);
            button.SetLanguage(localization.GetLanguageName(code) ?? code);
            button.OnClick.AddListener(HandleButtonClicked);
            Buttons.Add(button);
        }
        foreach (var button in Buttons)
        {
            // Both sides are names here, not codes. The match gets the current look rather than
            // the selected one, because nothing has been chosen yet.
            if (button.Language == localization.CurrentLanguage)
            {
                button.SetState(LanguageButtonStates.UnselectedAndCurrent);
                currentLanguageButton = button;
            }
            else
            {
                button.SetState(LanguageButtonStates.Unselected);
            }
        }
        analytics?.LogLanguagePopupShown();
    }

    public void HandleButtonClicked(string language)
    {
        selectedLanguageCode = Runtime.Current.Service<LocalizationManager>().GetLanguageCode(language);
        foreach (var button in Buttons)
        {
            if (button.Language == language)
            {
                // Clearing comes before selecting because the tapped button may already be the
                // current one: it goes to Unselected, then Selected, and ends up marked.
                currentLanguageButton?.SetState(LanguageButtonStates.Unselected);
                button.SetState(LanguageButtonStates.Selected);
                currentLanguageButton = button;
            }
            else
            {
                button.SetState(LanguageButtonStates.Unselected);
            }
        }
    }

    public void ConfirmButtonPressed()
    {
        // Without a tap, or when the tapped name has no code, confirming just closes the popup.
        if (!string.IsNullOrEmpty(selectedLanguageCode))
            languageSelector?.SetCurrentLanguageCode(selectedLanguageCode);
        Close();
    }
}
