namespace Tiles.Startup.Composition;

/// <summary>The invite screen's settings. They are app-wide, so every scene's screens reach them.</summary>
public sealed class GlobalContextReferencesInstaller : Installer
{
    public override void InstallBindings() => Container.BindInstance(new Screens.Invite.InviteFriendsConfig());
}
