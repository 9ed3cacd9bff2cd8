namespace Tiles.Authentication;

/// <summary>Signs the player in with the platform's game service; true when signed in.</summary>
public interface IAuthenticationService
{
    Task<bool> AuthenticateAsync();
}
