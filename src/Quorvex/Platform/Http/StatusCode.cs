namespace Quorvex.Platform.Http;

/// <summary>How an exchange ended.</summary>
public enum StatusCode
{
    Completed = 0,
    Failed = 1,
    ServerError = 2,
}
