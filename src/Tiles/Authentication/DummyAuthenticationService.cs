namespace Tiles.Authentication;

/// <summary>No game service on this platform: the player is never signed in.</summary>
public sealed class DummyAuthenticationService : IAuthenticationService
{
    public Task<bool> AuthenticateAsync() => Task.FromResult(false);
}
