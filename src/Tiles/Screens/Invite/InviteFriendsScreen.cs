/*
 * Turns five button taps into outgoing invitations: three build a link and hand it to
 * ExternalLinks, two go through the run's share sheet. Inject has to come first, since it supplies
 * the texts, the analytics and the sheet; before it the text properties are empty and logging does
 * nothing. Each tap is also reported through LogShare, as a general share interaction and then as
 * an event of its channel.
 */
using Engine.Links;
using Quorvex.UI.Screens;
using Tiles.Analytics;

namespace Tiles.Screens.Invite;

/// <summary>Sends the invitation by text message, chat, mail, the clipboard or the system's share sheet.</summary>
public sealed class InviteFriendsScreen : UIScreen<EmptyIntent>
{
    public const string AnalyticsScreenName = "Share";

    private TileGameAnalytics? analytics;
    private InviteFriendsConfig? config;
    private IShareSheet? shareSheet;

    public string Subject => config?.Subject ?? string.Empty;

    public string Body => config?.Body ?? string.Empty;

    public string BaseLink => config?.BaseLink ?? string.Empty;

    public string FbAppId => config?.FbAppId ?? string.Empty;

    public string CombinedBodyWithBaseLink => Body + "\n" + BaseLink;

    [Inject]
    public void Inject(TileGameAnalytics analytics, InviteFriendsConfig config)
    {
        this.analytics = analytics;
        this.config = config;
        // The sheet is read once here, so one that the host sets after injection does not reach
        // this screen.
        shareSheet = ShareSheets.ForCurrentRun.Current;
    }

    protected override void OnScreenLoaded() => analytics?.LogScreenShown(AnalyticsScreenName, null, null, TileGameAnalytics.MapScreen);

    public void OnClickTextMessage()
    {
        ExternalLinks.Open(string.Format(System.Globalization.CultureInfo.InvariantCulture, "sms:?body={0}", Uri.EscapeDataString(Body)));
        LogShare("Invite_Message");
    }

    public void OnClickWhatsApp()
    {
        LogShare("Invite_WhatsApp");
        ExternalLinks.Open("whatsapp://send?text=" + Uri.EscapeDataString(CombinedBodyWithBaseLink));
    }

    public void OnClickEmail()
    {
        LogShare("Invite_Mail");
        // Subject and body are escaped separately, so a "&" or "?" inside a text cannot end its
        // query value; the joining line break travels as %0A.
        ExternalLinks.Open("mailto:?subject=" + Uri.EscapeDataString(Subject) + "&body=" + Uri.EscapeDataString(CombinedBodyWithBaseLink));
    }

    public void OnClickCopyInvitation()
    {
        LogShare("Invite_Pasteboard");
        if (shareSheet is null)
            Log.Warning("There is no clipboard here to copy the invitation to");
        shareSheet?.CopyToClipboard(BaseLink);
    }

    public void OnClickMore()
    {
        LogShare("Invite_Other");
        // Without a sheet the tap has still been logged, and a warning takes the place of sharing.
        if (shareSheet is null)
            Log.Warning("There is no share sheet here for the invitation");
        shareSheet?.Share(Subject, CombinedBodyWithBaseLink, Subject);
    }

    private void LogShare(string channelEvent)
    {
        analytics?.LogScreenInteraction(AnalyticsScreenName, "screenElement", "share", (string?)null);
        analytics?.LogEvent(channelEvent, null);
    }
}
