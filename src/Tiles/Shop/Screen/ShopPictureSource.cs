namespace Tiles.Shop.Screen;

/// <summary>A product picture's address from the server is fetched only over http(s); anything else (a local path) is refused.</summary>
public static class ShopPictureSource
{
    public static string? Allowed(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp) ? url : null;
}
