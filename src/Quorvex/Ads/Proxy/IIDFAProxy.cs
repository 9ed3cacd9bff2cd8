/*
 * Provides the idfa asynchronously; the auction awaits Get before building its request.
 */
namespace Quorvex.Ads.Proxy;

public interface IIDFAProxy
{
    event Action? Updated;

    Task<string> Get();

    string Status();

    Task RequestAuthorization();
}
