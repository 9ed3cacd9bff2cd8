/*
 * Forwards to the SDK's remote config and holds no state; subscribers attach directly to its
 * event, and each Notices read asks it again.
 */
using Quorvex.Sdk;

namespace Quorvex.Notices.Proxy;

public sealed class PlatformRemoteConfigProxy : IRemoteConfigProxy
{
    public const string NoticesKey = "notices";

    public event Action? Updated
    {
        add => SDK.RemoteConfig.Updated += value;
        remove => SDK.RemoteConfig.Updated -= value;
    }

    public Task FetchingTask => SDK.RemoteConfig.FetchingTask;

    public List<NoticeEntry>? Notices => SDK.RemoteConfig.Get<List<NoticeEntry>>(NoticesKey);
}
