using Engine.Logging;

namespace Engine.Links;

/// <summary>
/// The one way to open a link: only http, https and mailto addresses pass, and the system is reached through the
/// injected launcher, never through a shell. One per run.
/// </summary>
public sealed class LinkOpener
{
    public const int MaxLength = 2048;

    private static readonly string[] AllowedSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    /// <summary>What really opens the link; none until the host sets it, and then links are refused with a warning.</summary>
    public ILinkLauncher? Launcher { get; set; }

    /// <summary>
    /// Raised when a link asked for did not open, whether refused, with no launcher, or failed in the system, so the
    /// game can tell the player; the address is the checked one, or null for a refused address.
    /// </summary>
    public event Action<Uri?>? NotOpened;

    /// <summary>The checked address, or null with the reason it was refused.</summary>
    public static Uri? Check(string? address, out string? reason)
    {
        reason = null;
        if (string.IsNullOrWhiteSpace(address))
            reason = "it is empty";
        else if (address.Length > MaxLength)
            reason = "it is too long";
        else if (address.Any(c => char.IsControl(c) || char.IsWhiteSpace(c)))
            reason = "it holds blanks or control characters";
        else if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
            reason = "it is not an absolute address";
        else if (!AllowedSchemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase))
            reason = $"the scheme \"{uri.Scheme}\" is not allowed";
        else if (uri.Scheme != Uri.UriSchemeMailto && string.IsNullOrEmpty(uri.Host))
            reason = "it names no host";
        else if (uri.Scheme == Uri.UriSchemeMailto && uri.AbsoluteUri.Length <= "mailto:".Length)
            reason = "it names no address";
        else if (!string.IsNullOrEmpty(uri.UserInfo) && uri.Scheme != Uri.UriSchemeMailto)
            reason = "it carries a user name";
        else
            return uri;
        return null;
    }

    /// <summary>Opens the address when it passes; answers whether it was handed to the system.</summary>
    public bool Open(string? address, Logger logger)
    {
        var uri = Check(address, out var reason);
        if (uri is null)
        {
            logger.Write(LogLevel.Warning, $"Link refused because {reason}: \"{Shorten(address)}\"");
            NotOpened?.Invoke(null);
            return false;
        }
        if (Launcher is null)
        {
            logger.Write(LogLevel.Warning, $"No way to open links here: \"{uri}\"");
            NotOpened?.Invoke(uri);
            return false;
        }
        Task launched;
        try
        {
            launched = Launcher.Launch(uri);
        }
        catch (Exception exception)
        {
            Failed(uri, logger, exception);
            return false;
        }
        if (launched.IsFaulted)
        {
            Failed(uri, logger, launched.Exception.GetBaseException());
            return false;
        }
        if (!launched.IsCompleted)
            _ = WatchAsync(uri, logger, launched);
        return true;
    }

    // Awaited where the link was asked for, so a late failure is told on the loop like an early one. It never faults.
    private async Task WatchAsync(Uri uri, Logger logger, Task launched)
    {
        try
        {
            await launched;
        }
        catch (Exception exception)
        {
            Failed(uri, logger, exception);
        }
    }

    private void Failed(Uri uri, Logger logger, Exception exception)
    {
        logger.Write(LogLevel.Error, $"Could not open \"{uri}\"", exception);
        NotOpened?.Invoke(uri);
    }

    private static string Shorten(string? text) =>
        text is null ? "" : text.Length <= 200 ? text : text[..200] + "…";
}
