namespace Quorvex.Ads.Http;

/// <summary>The empty base of every request record the ads library sends; members are named by their data declarations.</summary>
public class RequestMessage;

/// <summary>How an exchange ended.</summary>
public enum StatusCode
{
    Completed = 0,
    Failed = 1,
    ServerError = 2,
}
