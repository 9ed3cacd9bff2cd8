namespace Tiles.Screens.Invite;

/// <summary>The run's share sheet, set by the host that has one; none means sharing is not offered here.</summary>
public sealed class ShareSheets
{
    public IShareSheet? Current { get; set; }

    public static ShareSheets ForCurrentRun => Runtime.Current.Service<ShareSheets>();
}
