namespace Tiles.Screens.Invite;

/// <summary>The device's clipboard and share sheet, where the platform has them.</summary>
public interface IShareSheet
{
    void CopyToClipboard(string text);

    void Share(string subject, string text, string title);
}
