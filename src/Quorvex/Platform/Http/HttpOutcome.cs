using Engine.Assets;

namespace Quorvex.Platform.Http;

/// <summary>
/// How one exchange ended: the engine's result state, the status code (0 without an answer), the body text when an
/// answer was read and the reason when none was.
/// </summary>
public sealed record HttpOutcome(FetchResult Result, int Code, string? Body, string? Error)
{
    /// <summary>Whether an answer arrived and was read whole, whatever its status.</summary>
    public bool Answered => Result is FetchResult.Success or FetchResult.ProtocolError;

    /// <summary>The body, or for an exchange without one the reason it has none.</summary>
    public string Text => Body ?? Error ?? string.Empty;
}
