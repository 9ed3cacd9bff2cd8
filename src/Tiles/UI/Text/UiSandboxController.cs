using Engine.Localization;

namespace Tiles.UI.Text;

/// <summary>
/// The UI sandbox: starts in English and can jump to a random language, for checking texts by eye.
/// For a sandbox scene of the UI, checked by eye; the game has no such scene.
/// </summary>
public sealed class UiSandboxController : Behaviour
{
    protected override void Awake() => SetLanguageToEnglish();

    public void SetLanguageToEnglish()
    {
        var manager = Translations.Manager;
        manager.SetLanguage(manager.GetLanguageCode("English") ?? LocalizationManager.DefaultFallbackCode);
    }

    public void SetLanguageToRandom()
    {
        var languages = Translations.Manager.GetLanguages();
        if (languages.Count == 0)
            return;
        var picked = languages[SharedRandom.CurrentIncidental.Next(languages.Count)];
        Translations.Manager.SetLanguage(picked.Code);
        Log.Info("Random language: Picked " + picked.Name);
    }
}
