using Engine.Loop;
using Quorvex.Ads.Core;

namespace Quorvex.Ads.Proxy;

/// <summary>The ads SDK module: the run's one ad manager over the platform proxy, made when first asked for.</summary>
public static class Module
{
    public static IAdManager Ads
    {
        get
        {
            var holder = Runtime.Current.Service<ModuleState>();
            return holder.Manager ??= new AdManager(new PlatformProxy());
        }
    }

    private sealed class ModuleState
    {
        public AdManager? Manager;
    }
}
