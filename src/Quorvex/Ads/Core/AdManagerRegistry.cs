using Quorvex.Ads.Proxy;

namespace Quorvex.Ads.Core;

/// <summary>The run's last constructed manager and its proxy.</summary>
internal sealed class AdManagerRegistry
{
    public AdManager? Instance;
    public IProxy? StaticProxy;
}
