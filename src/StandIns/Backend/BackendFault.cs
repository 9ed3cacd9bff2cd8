using System.Net;

namespace StandIns.Backend;

/// <summary>What a test makes an endpoint do instead of answering normally.</summary>
public sealed record BackendFault
{
    /// <summary>The request fails as if the host could not be reached.</summary>
    public bool Unreachable { get; init; }

    /// <summary>Answer this status (with <see cref="Body"/>) instead of the real answer.</summary>
    public HttpStatusCode? Status { get; init; }

    public string? Body { get; init; }

    /// <summary>A binary body (a bundle, a picture), served byte for byte in place of <see cref="Body"/>.</summary>
    public byte[]? BodyBytes { get; init; }

    /// <summary>Hold the answer this many frames of the run that asked.</summary>
    public int DelayFrames { get; init; }

    /// <summary>Hold the answer this many seconds of the run's clock.</summary>
    public double DelaySeconds { get; init; }

    /// <summary>Send the answer's body one byte every this many seconds of the asking run's clock: never silent, never done.</summary>
    public double TrickleSeconds { get; init; }

    /// <summary>How many requests it applies to before it clears itself; null for all.</summary>
    public int? Times { get; init; }

    public static BackendFault Down { get; } = new() { Unreachable = true };

    public static BackendFault Answer(int status, string? body = null) => new() { Status = (HttpStatusCode)status, Body = body };

    /// <summary>A 200 answer of these bytes, as a file is served.</summary>
    public static BackendFault Serve(byte[] bytes) => new() { Status = HttpStatusCode.OK, BodyBytes = bytes };

    /// <summary>A 422 refusal with a game-server error code.</summary>
    public static BackendFault Refuse(long code, string message = "refused") =>
        Answer(422, $"{{\"code\":{code},\"message\":\"{message}\"}}");
}
