namespace Quorvex.LiveOpsClient.Transport;

public enum StatusCode
{
    /// <summary>A response arrived and was read.</summary>
    Completed = 0,

    /// <summary>No usable response.</summary>
    Failed = 1,

    ServerError = 2,
}
