namespace Tiles.Authentication;

/// <summary>The bridge to the platform game service. This platform has none, so it answers at once with the error.</summary>
public static class GameCenterPlugin
{
    public const string UnsupportedAnswer = "{\"error\":\"Game Center is only supported on iOS\"}";

    public static void Authenticate(Action<string> callback) => callback(UnsupportedAnswer);
}
