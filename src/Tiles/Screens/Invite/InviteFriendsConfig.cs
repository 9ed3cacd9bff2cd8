namespace Tiles.Screens.Invite;

/// <summary>The invitation the settings' invite screen sends; one app-wide instance.</summary>
public sealed class InviteFriendsConfig
{
    public string Subject { get; init; } = "Come match tiles with me!";

    public string Body { get; init; } = "I'm clearing boards in Tile Game and I think you'd love it. Join me:";

    public string BaseLink { get; init; } = "https://tilegame.example/invite";

    public string FbAppId { get; init; } = string.Empty;
}
