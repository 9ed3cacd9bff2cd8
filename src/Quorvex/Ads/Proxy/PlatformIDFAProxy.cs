using Quorvex.Platform.Callbacks;

namespace Quorvex.Ads.Proxy;

/// <summary>The advertising id of the platform's identifier helper and the authorisation of its plugin.</summary>
public sealed class PlatformIDFAProxy : IIDFAProxy
{
    public event Action? Updated
    {
        add => IDFAHelper.ForceRefreshed += value;
        remove => IDFAHelper.ForceRefreshed -= value;
    }

    public Task<string> Get() => IDFAHelper.GetAsync();

    public string Status() => IDFAPlugin.AuthorizationStatus.ToString();

    /// <summary>Asks for authorisation, waits for the answer whatever it is, then fetches the identifier again.</summary>
    public async Task RequestAuthorization()
    {
        var answered = new TaskCompletionSource();
        IDFAPlugin.RequestAuthorization(_ => answered.TrySetResult());
        await answered.Task;
        await IDFAHelper.ForceRefresh();
    }
}
