using Engine.Links;

namespace Tiles.Popups;

/// <summary>Opens the link of the label's rich text under a click, through the one link opener; a click beside the links does nothing.</summary>
public sealed class ProcessRichTextLinkClicks : Behaviour
{
    private Label? text;

    protected override void Awake()
    {
        text = GetComponent<Label>();
        if (text is null)
            return;
        // A label takes no pointer by default; this one must, or its links never hear the click.
        text.RaycastTarget = true;
        text.OnLinkClicked.AddListener(OnLinkClicked);
    }

    protected override void OnDestroy() => text?.OnLinkClicked.RemoveListener(OnLinkClicked);

    private static void OnLinkClicked(string linkId) => ExternalLinks.Open(linkId);
}
