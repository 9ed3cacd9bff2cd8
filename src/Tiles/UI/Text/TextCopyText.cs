namespace Tiles.UI.Text;

/// <summary>
/// Mirrors one label's text into another every frame.
/// For a template whose shadow label mirrors its text; no template carries it yet.
/// </summary>
public sealed class TextCopyText : Behaviour
{
    public Label? text { get; set; }

    public Label? sourceText { get; set; }

    protected override void Update()
    {
        if (text is not null && sourceText is not null)
            text.Text = sourceText.Text;
    }
}
