using System.Text.RegularExpressions;

namespace Engine.Logging;

/// <summary>
/// Hides tokens (purchase and chest tokens among them), keys, bid payloads, credentials and advertising ids in text
/// that is about to be logged. The run's logger applies it to every line, so no writer can leak what another masks.
/// </summary>
public static partial class SecretMask
{
    public const string Masked = "***";

    /// <summary>
    /// The values of secret JSON members (also escaped inside a string, or single-quoted, and whatever their kind),
    /// of query parameters and of authorization credentials are replaced by <see cref="Masked"/>.
    /// </summary>
    public static string Mask(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return text ?? string.Empty;
        // Most lines hold neither a quoted member, a query parameter nor a credential; they pass untouched and unscanned.
        if (text.AsSpan().IndexOfAny("\"'=") < 0 && !text.Contains("earer ", StringComparison.Ordinal)
            && !text.Contains("uthorization", StringComparison.OrdinalIgnoreCase))
            return text;
        var masked = Member().Replace(text, m => m.Groups["head"].Value + m.Groups["open"].Value + Masked + m.Groups["open"].Value);
        masked = QueryParameter().Replace(masked, m => m.Groups["head"].Value + Masked);
        return Credential().Replace(masked, m => m.Groups["head"].Value + Masked);
    }

    // The name in double quotes, escaped double quotes (JSON inside a string) or single quotes; the value a string in
    // any of those quotes, a flat object or array, or a bare number or word. A string cut short (a body that did not
    // parse may end anywhere) is masked to the end of the text.
    [GeneratedRegex("""
        (?<head>(?<name>\\?"|')(?:[a-z_]*token|[a-z_]*jwt|idfa|ifa|buyeruid|gaid|adid|set_app_id|bid_payload|[a-z_]*key|authorization)\k<name>\s*:\s*)
        (?:(?<open>\\?"|')(?:(?!\k<open>)[^\\]|\\.)*?(?:\k<open>|$)|\{[^{}]*\}|\[[^\[\]]*\]|[^\s,}\]"'\\]+)
        """, RegexOptions.IgnoreCase | RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Member();

    [GeneratedRegex("(?<head>[?&](?:[A-Za-z_]*token|[A-Za-z_]*jwt|idfa|ifa|buyeruid|gaid|adid|set_app_id|bid_payload|[A-Za-z_]*key)=)[^&\\s\"]*", RegexOptions.IgnoreCase)]
    private static partial Regex QueryParameter();

    // A header or parameter of that name, and any bearer token wherever it is written.
    [GeneratedRegex("""(?<head>\b(?i:authorization)\s*[:=]\s*(?:(?:Bearer|Basic)\s+)?|\bBearer\s+)[A-Za-z0-9\-._~+/]+=*""")]
    private static partial Regex Credential();
}
