namespace Tiles.Screens.Language;

/// <summary>How a language button looks.</summary>
public enum LanguageButtonStates
{
    Unselected = 0,
    UnselectedAndCurrent = 1,
    Selected = 2,
}
