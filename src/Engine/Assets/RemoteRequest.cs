namespace Engine.Assets;

/// <summary>One request sent through <see cref="RemoteContent"/>: a verb, an address and what goes with them.</summary>
public sealed record RemoteRequest(string Method, string Address)
{
    /// <summary>Sent as the request's body; none for GET and DELETE.</summary>
    public byte[]? Body { get; init; }

    /// <summary>The body's "Content-Type".</summary>
    public string? ContentType { get; init; }

    /// <summary>Sent as "Authorization: Bearer …" when not empty.</summary>
    public string? BearerToken { get; init; }
}
