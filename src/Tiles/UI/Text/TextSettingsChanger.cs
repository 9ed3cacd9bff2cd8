namespace Tiles.UI.Text;

/// <summary>Changes a label's margins by the length of its text, whenever the text changes.</summary>
public sealed class TextSettingsChanger : Behaviour
{
    private bool isSubscribed;

    public Label? text { get; set; }

    /// <summary>Ordered by rising threshold.</summary>
    public StringLengthToSettingsLink[] settings { get; set; } = [];

    /// <summary>What the editor does on reset: one link, from no length, with the label's current margins.</summary>
    public void Reset()
    {
        text ??= GetComponent<Label>();
        settings = [new StringLengthToSettingsLink(0, text?.Margin ?? Vector4.Zero)];
    }

    protected override void OnEnable()
    {
        text ??= GetComponent<Label>();
        LabelEvents.Current.TextChanged += OnTextChanged;
        isSubscribed = true;
    }

    protected override void OnDisable()
    {
        if (!isSubscribed)
            return;
        LabelEvents.Current.TextChanged -= OnTextChanged;
        isSubscribed = false;
    }

    private void OnTextChanged(Label changed)
    {
        if (ReferenceEquals(changed, text))
            Perform();
    }

    public void Perform()
    {
        if (text is null)
            return;
        var margins = ActiveLink(text.Text.Length).textMargins;
        if (Vector4.DistanceSquared(margins, text.Margin) < 1e-10f)
            return;
        text.Margin = margins;
        text.ForceMeshUpdate();
    }

    private StringLengthToSettingsLink ActiveLink(int length)
    {
        for (var i = settings.Length - 1; i >= 0; i--)
        {
            if (settings[i].lengthThreshold <= length)
                return settings[i];
        }
        return new StringLengthToSettingsLink(0, Vector4.Zero);
    }
}
