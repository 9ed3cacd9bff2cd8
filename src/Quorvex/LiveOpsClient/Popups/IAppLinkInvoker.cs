/*
 * Passes an app link, which may be null, from Invoke straight to the subscribers of
 * AppLinkInvoked.
 */
namespace Quorvex.LiveOpsClient.Popups;

public interface IAppLinkInvoker
{
    event Action<object, string?>? AppLinkInvoked;

    void Invoke(string? appLink);
}

public sealed class AppLinkInvoker : IAppLinkInvoker
{
    public event Action<object, string?>? AppLinkInvoked;

    public void Invoke(string? appLink) => AppLinkInvoked?.Invoke(this, appLink);
}
