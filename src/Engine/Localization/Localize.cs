using Engine.Loop;
using Engine.Scenes;

namespace Engine.Localization;

/// <summary>
/// Keeps a label in the current language: while enabled it shows its term's text (parameters from the
/// <see cref="LocalizationParams"/> beside it) and follows every language change. It writes into the object's
/// <see cref="ILocalizeTarget"/>, else its UI label.
/// </summary>
public sealed class Localize : Behaviour
{
    private string term = "";
    private LocalizationManager? manager;

    /// <summary>The term; setting it refreshes the label.</summary>
    public string Term
    {
        get => term;
        set
        {
            term = value ?? "";
            OnLocalize();
        }
    }

    /// <summary>The text last written into the label.</summary>
    public string? Text { get; private set; }

    public void SetTerm(string value) => Term = value;

    /// <summary>Writes the term's text into the label now; an empty term leaves the label as it is.</summary>
    public void OnLocalize()
    {
        if (term.Length == 0 || !Runtime.HasCurrent)
            return;
        var parameters = GetComponent<LocalizationParams>()?.Values;
        Text = Manager.GetTranslation(term, null, parameters);
        if (GetComponent<ILocalizeTarget>() is { } target)
            target.SetLocalizedText(Text);
        else if (GetComponent<UI.Graphics.Label>() is { } label)
            label.Text = Text;
    }

    protected internal override void OnEnable()
    {
        Manager.Localized += OnLocalize;
        OnLocalize();
    }

    protected internal override void OnDisable() => Manager.Localized -= OnLocalize;

    private LocalizationManager Manager => manager ??= Runtime.Current.Service<LocalizationManager>();
}
