using System.Text;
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
    /// The values of secret JSON members (also escaped inside a string at any depth, or single-quoted, and whatever
    /// their kind, nested objects whole), of query parameters and of authorization credentials are replaced by
    /// <see cref="Masked"/>.
    /// </summary>
    public static string Mask(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return text ?? string.Empty;
        // Most lines hold neither a quoted member, a query parameter nor a credential; they pass untouched and unscanned.
        if (text.AsSpan().IndexOfAny("\"'=") < 0 && !text.Contains("earer ", StringComparison.Ordinal)
            && !text.Contains("uthorization", StringComparison.OrdinalIgnoreCase))
            return text;
        var masked = MaskMembers(text);
        masked = QueryParameter().Replace(masked, m => m.Groups["head"].Value + Masked);
        return Credential().Replace(masked, m => m.Groups["head"].Value + Masked);
    }

    private static string MaskMembers(string text)
    {
        StringBuilder? result = null;
        var copied = 0;
        var at = 0;
        while (at < text.Length)
        {
            var match = MemberName.Match(text, at);
            if (!match.Success)
                break;
            var open = match.Groups["open"].ValueSpan;
            var close = match.Groups["close"];
            // Backslashes before the opening quote beyond the closing quote's own are the enclosing text's.
            if (open[^1] != close.ValueSpan[^1] || open.Length < close.Length)
            {
                at = close.Index;
                continue;
            }
            var head = match.Index + match.Length;
            var end = SecretValue.End(text, head, SecretValue.Level(close.ValueSpan), out var quote);
            at = Math.Max(end, head);
            if (end == head)
                continue;
            result ??= new StringBuilder(text.Length);
            result.Append(text, copied, head - copied).Append(quote).Append(Masked).Append(quote);
            copied = end;
        }
        return result is null ? text : result.Append(text, copied, text.Length - copied).ToString();
    }

    // The name in double quotes, escaped double quotes at any depth (JSON inside a string) or single quotes. The
    // engine without backtracking keeps every line linear in its length, however many backslashes or letters it holds.
    private static readonly Regex MemberName = new("""
        (?<open>\\*"|')(?:[a-z_]*token|[a-z_]*jwt|idfa|ifa|buyeruid|gaid|adid|set_app_id|bid_payload|[a-z_]*key|authorization)(?<close>\\*"|')[ \t\r\n]*:[ \t\r\n]*
        """, RegexOptions.IgnoreCase | RegexOptions.IgnorePatternWhitespace | RegexOptions.NonBacktracking | RegexOptions.CultureInvariant);

    [GeneratedRegex("(?<head>[?&](?:[A-Za-z_]*token|[A-Za-z_]*jwt|idfa|ifa|buyeruid|gaid|adid|set_app_id|bid_payload|[A-Za-z_]*key)=)[^&\\s\"]*", RegexOptions.IgnoreCase)]
    private static partial Regex QueryParameter();

    // A header or parameter of that name, and any bearer token wherever it is written.
    [GeneratedRegex("""(?<head>\b(?i:authorization)\s*[:=]\s*(?:(?:Bearer|Basic)\s+)?|\bBearer\s+)[A-Za-z0-9\-._~+/]+=*""")]
    private static partial Regex Credential();
}
