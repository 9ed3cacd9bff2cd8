using Engine.Assets;
using Quorvex.Platform.Plugins;

namespace StandIns.Support;

/// <summary>
/// The customer-support service: a small help centre drawn in the window, with a request form whose ticket carries
/// the invisible custom fields the app handed over. Tickets are kept for a test to read.
/// </summary>
public sealed class StandInSupport : ISupportSdk, ISupportTemplate
{
    /// <summary>The field ids of the support console, as it exports them.</summary>
    public const string CustomFieldsResource = "ZendeskCustomFields";

    public bool TemplateMissing { get; set; }

    public SupportInitStatus InitStatus { get; set; } = SupportInitStatus.Initialised;

    public List<SupportTicket> Tickets { get; } = [];

    public List<StandInSupportUi> Opened { get; } = [];

    public StandInSupportUi? Current => Opened.LastOrDefault(ui => !ui.Destroyed);

    public ISupportTemplate? LoadTemplate(string name) => TemplateMissing ? null : this;

    public ISupportUi Instantiate()
    {
        var ui = new StandInSupportUi(this, Resources.LoadText(CustomFieldsResource));
        Opened.Add(ui);
        return ui;
    }
}
