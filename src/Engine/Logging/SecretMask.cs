using System.Text.RegularExpressions;

namespace Engine.Logging;

/// <summary>
/// Hides tokens (purchase and chest tokens among them), keys, bid payloads and advertising ids in text that is about
/// to be logged. The run's logger applies it to every line, so no writer can leak what another masks.
/// </summary>
public static partial class SecretMask
{
    public const string Masked = "***";

    /// <summary>JSON members and query parameters whose value is a secret are replaced by <see cref="Masked"/>.</summary>
    public static string Mask(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return text ?? string.Empty;
        // Most lines hold neither a quoted member nor a query parameter; they pass untouched and unscanned.
        if (!text.Contains('"') && !text.Contains('='))
            return text;
        var masked = JsonMember().Replace(text, m => m.Groups["head"].Value + "\"" + Masked + "\"");
        return QueryParameter().Replace(masked, m => m.Groups["head"].Value + Masked);
    }

    // A value cut short (a body that did not parse may end anywhere) is masked to the end of the text.
    [GeneratedRegex("(?<head>\"(?:[A-Za-z_]*token|[A-Za-z_]*jwt|idfa|ifa|buyeruid|gaid|adid|set_app_id|bid_payload|[A-Za-z_]*key)\"\\s*:\\s*)\"(?:[^\"\\\\]|\\\\.)*(?:\"|$)", RegexOptions.IgnoreCase)]
    private static partial Regex JsonMember();

    [GeneratedRegex("(?<head>[?&](?:[A-Za-z_]*token|[A-Za-z_]*jwt|idfa|ifa|buyeruid|gaid|adid|set_app_id|bid_payload|[A-Za-z_]*key)=)[^&\\s\"]*", RegexOptions.IgnoreCase)]
    private static partial Regex QueryParameter();
}
