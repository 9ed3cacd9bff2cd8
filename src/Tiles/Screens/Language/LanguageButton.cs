/*
 * Shows one language in the list and reports taps on it. SetLanguage turns the language's name
 * into a code and fetches the label and flag from that language's own translations; SetState then
 * sets the colour and the check mark. HandleClick sends the stored name through OnClick, so
 * listeners get the string SetLanguage was given, not the code.
 */
using Engine.Localization;
using Tiles.UI.Kit;

namespace Tiles.Screens.Language;

/// <summary>One language of the list: its own name in that language and its flag; a tap names it.</summary>
public sealed class LanguageButton : Behaviour
{
    public List<Label> LanguageTexts { get; } = [];

    public Image? CountryFlag { get; set; }

    public KitButton? Button { get; set; }

    public Image? Check { get; set; }

    public LanguageButtonStates State { get; private set; }

    public UIEvent<string> OnClick { get; } = new();

    public string? Language { get; private set; }

    public void SetLanguage(string language)
    {
        Language = language;
        var localization = Runtime.Current.Service<LocalizationManager>();
        // A name with no known code serves as the code itself, as when LanguageScreen passes a
        // bare code.
        var code = localization.GetLanguageCode(language) ?? language;
        var name = localization.GetTranslation(LanguageSelectorTerms.Name, code);
        foreach (var text in LanguageTexts)
            text.Text = name;
        // With no flag found, the picture stays as it was.
        if (CountryFlag is not null && LanguageFlags.Sprite(localization.GetTranslation(LanguageSelectorTerms.Flag, code)) is { } flag)
            CountryFlag.Sprite = flag;
    }

    public void SetState(LanguageButtonStates state)
    {
        State = state;
        if (Button is not null)
            Button.Style = state == LanguageButtonStates.Selected ? ButtonStyle.Green : state == LanguageButtonStates.UnselectedAndCurrent ? ButtonStyle.Blue : ButtonStyle.Orange;
        Check?.GameObject.SetActive(state != LanguageButtonStates.Unselected);
    }

    public void HandleClick()
    {
        if (Language is not null)
            OnClick.Invoke(Language);
    }
}
