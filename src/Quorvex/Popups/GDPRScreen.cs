using Engine.Links;
using Engine.UI.Graphics;
using Quorvex.Sdk;
using Quorvex.UI.Screens;

namespace Quorvex.Popups;

/// <summary>
/// The UI kit's data-protection consent screen: its text's links open through the one link opener; accepting stores consent.
/// For the data-protection consent of the popup manager's launch popups; nothing opens it yet.
/// </summary>
public class GDPRScreen : UIScreen<EmptyIntent>
{
    private readonly Dictionary<string, object?> payload = new() { ["type"] = "gdpr_popup" };
    private Label? text;

    /// <summary>The rich-text label whose links can be clicked.</summary>
    public Label? Text
    {
        get => text;
        set
        {
            text?.OnLinkClicked.RemoveListener(OnLinkClicked);
            text = value;
            text?.OnLinkClicked.AddListener(OnLinkClicked);
        }
    }

    protected override void OnScreenLoaded() => SDK.Analytics.LogEvent("GDPR_View", payload);

    public void OnClickAccept()
    {
        AcceptGDPR();
        Close();
    }

    public virtual void AcceptGDPR()
    {
        closeTaskResult = true;
        SDK.DataRegulations.GDPRConsentStatus = true;
        SDK.Analytics.LogEvent("GDPR_Consent", payload);
    }

    private static void OnLinkClicked(string linkId) => ExternalLinks.Open(linkId);
}
