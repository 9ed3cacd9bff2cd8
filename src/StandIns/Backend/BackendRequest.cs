namespace StandIns.Backend;

/// <summary>One request the backend saw, for tests to read.</summary>
/// <remarks>
/// <paramref name="At"/> is the asking run's real seconds, or NaN on a socket. <paramref name="Body"/> is empty once
/// newer bodies have filled <see cref="LocalBackend.MaxKeptBodyChars"/>.
/// </remarks>
public sealed record BackendRequest(string Method, string Host, string Path, string Body, int Status, double At);
