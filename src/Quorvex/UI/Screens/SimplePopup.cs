using Engine.Localization;
using Engine.Scenes;
using Engine.UI.Graphics;
using Quorvex.Analytics.Hub;
using Quorvex.UI.Navigation;

namespace Quorvex.UI.Screens;

/// <summary>
/// The yes/no (or single-button) message popup: texts from its intent, kept in the current language, and the
/// answer as its close result. Closed any other way it gives its default answer: no with two buttons, else yes.
/// </summary>
public class SimplePopup : SimplePopup<SimplePopupIntent>;

/// <summary>The message popup over an intent of its own kind, for popups that add to what the plain intent says.</summary>
public abstract class SimplePopup<TIntent> : UIScreen<TIntent>
    where TIntent : SimplePopupIntent, new()
{
    private Action? closeAction;
    private Action? yesAction;
    private Action? noAction;
    private LocalizationManager? localization;

    public Label? TitleLabel { get; set; }

    public Label? TextLabel { get; set; }

    public Label? YesButtonText { get; set; }

    public Label? NoButtonText { get; set; }

    public GameObject? YesButton { get; set; }

    public GameObject? NoButton { get; set; }

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        GetLocalizedText();
        localization = Translations.Manager;
        localization.Localized += GetLocalizedText;
        var intent = Intent ?? new TIntent();
        if (IsAlive(NoButton))
            NoButton!.SetActive(intent.HasNoButton);
        yesAction = () =>
        {
            closeTaskResult = true;
            intent.YesButtonAction?.Invoke();
        };
        noAction = () =>
        {
            closeTaskResult = false;
            intent.NoButtonAction?.Invoke();
        };
        closeAction = intent.HasNoButton ? noAction : yesAction;
    }

    public void YesButtonClicked()
    {
        closeAction = yesAction;
        Close();
    }

    public void NoButtonClicked()
    {
        closeAction = noAction;
        Close();
    }

    public override void OnClose()
    {
        Unsubscribe();
        closeAction?.Invoke();
    }

    public override Event? ScreenShownEvent() => Intent?.ScreenShownEvent;

    public void GetLocalizedText()
    {
        var intent = Intent ?? new TIntent();
        Apply(TitleLabel, intent.TitleKey, intent.Title);
        Apply(TextLabel, intent.MessageKey, intent.Message);
        Apply(YesButtonText, intent.YesButtonTextKey, intent.YesButtonText);
        Apply(NoButtonText, intent.NoButtonTextKey, intent.NoButtonText);
    }

    private static void Apply(Label? label, string? key, string? text)
    {
        if (IsAlive(label))
            label!.Text = LocalizationUtils.GetLocalizedText(key, text) ?? string.Empty;
    }

    private void Unsubscribe()
    {
        if (localization is not null)
            localization.Localized -= GetLocalizedText;
        localization = null;
    }

    /// <summary>A popup that goes with its scene lets go of the language events too.</summary>
    protected override void OnDestroy()
    {
        Unsubscribe();
        base.OnDestroy();
    }
}
