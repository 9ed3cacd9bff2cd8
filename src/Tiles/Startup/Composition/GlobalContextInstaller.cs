using Engine.Injection;

namespace Tiles.Startup.Composition;

/// <summary>The global scene's own container binds nothing: what lasts is app-wide.</summary>
public sealed class GlobalContextInstaller : Installer
{
    public override void InstallBindings() { }
}

/// <summary>The invite screen's settings. They are app-wide, so every scene's screens reach them.</summary>
public sealed class GlobalContextReferencesInstaller : Installer
{
    public override void InstallBindings() => Container.BindInstance(new Screens.Invite.InviteFriendsConfig());
}
