namespace Quorvex.LiveOpsClient.Transport;

/// <summary>
/// A body as it may appear in the log: one that did not parse is cut short, since it may be anything a server sent.
/// Its tokens are masked where every line is, in the run's log.
/// </summary>
public static class LoggedBody
{
    public const int MaxUnparsedChars = 512;

    /// <summary>A body that failed to parse: never more than its first characters.</summary>
    public static string Unparsed(string body) =>
        body.Length <= MaxUnparsedChars ? body : body[..MaxUnparsedChars] + $"… ({body.Length} characters)";
}
