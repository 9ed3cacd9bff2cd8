using System.Text.RegularExpressions;

namespace Quorvex.LiveOpsClient.Transport;

/// <summary>
/// A body as it may appear in the log: purchase and chest tokens masked (also in text that does not parse), and a
/// body that did not parse cut short, since it may be anything a server sent.
/// </summary>
public static partial class LoggedBody
{
    public const int MaxUnparsedChars = 512;
    public const string Mask = "***";

    public static string Of(string body) =>
        body.Contains("_jwt", StringComparison.Ordinal) ? TokenMember().Replace(body, "${name}" + Mask + "\"") : body;

    /// <summary>A body that failed to parse: masked, and never more than its first characters.</summary>
    public static string Unparsed(string body)
    {
        var masked = Of(body);
        return masked.Length <= MaxUnparsedChars ? masked : masked[..MaxUnparsedChars] + $"… ({body.Length} characters)";
    }

    [GeneratedRegex("""(?<name>"(?:intent_jwt|chest_jwt)"\s*:\s*")(?:[^"\\]|\\.)*(?:"|$)""")]
    private static partial Regex TokenMember();
}
