namespace Quorvex.Platform.Http;

/// <summary>How an exchange ended; the platform's, the ads library's and the live-ops client's answers all say it so.</summary>
public enum StatusCode
{
    /// <summary>An answer arrived and was read.</summary>
    Completed = 0,

    /// <summary>No usable answer; every answer starts so.</summary>
    Failed = 1,

    /// <summary>Declared; no client returns it.</summary>
    ServerError = 2,
}
