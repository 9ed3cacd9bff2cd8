using Engine.Loop;
using Quorvex.Notices.Proxy;

namespace Quorvex.Notices;

/// <summary>The notices library's module: one service per run.</summary>
public static class Module
{
    public static INotices Notices => Runtime.Current.Service<ModuleState>().Notices ??= new Notices(new PlatformProxy());

    private sealed class ModuleState
    {
        public INotices? Notices;
    }
}
