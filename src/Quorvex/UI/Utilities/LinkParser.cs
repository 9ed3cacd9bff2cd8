using System.Web;
using Engine.Links;
using Engine.Logging;

namespace Quorvex.UI.Utilities;

/// <summary>Reads an in-app link ("…://open/url/browser?url=…") into an action and its parameters.</summary>
public sealed class LinkParser
{
    public const string OpenUrlInBrowser = "open/url/browser";

    private readonly string currentUrl;
    private readonly LinkActionPayload parseResult;

    public LinkParser(string url)
    {
        currentUrl = url;
        parseResult = Parse(url);
    }

    public LinkAction Action => parseResult.Action;

    public IReadOnlyDictionary<string, string>? Payload => parseResult.Payload;

    /// <summary>
    /// Opens the payload's "url" for an open-url link. Links come from servers, so the address goes through the
    /// app's one link opener, which allows only its safe schemes and never a shell.
    /// </summary>
    public bool OpenUrl() =>
        Action == LinkAction.OpenUrl && Payload is not null && Payload.TryGetValue("url", out var url) && ExternalLinks.Open(url);

    private static LinkActionPayload Parse(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            Log.Error("Passed url is not correct " + $"Invalid URI: '{url}' is not an absolute address.");
            return new LinkActionPayload(LinkAction.Unknown, null);
        }
        var joined = uri.Authority + Uri.UnescapeDataString(uri.AbsolutePath);
        if (!string.Equals(joined, OpenUrlInBrowser, StringComparison.Ordinal))
            return new LinkActionPayload(LinkAction.Unknown, null);
        var query = HttpUtility.ParseQueryString(uri.Query);
        var payload = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var name in query.AllKeys)
        {
            if (name is not null && query[name] is { } value)
                payload[name] = value;
        }
        return new LinkActionPayload(LinkAction.OpenUrl, payload);
    }

    public override string ToString() => currentUrl;
}
