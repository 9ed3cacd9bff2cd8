using Engine.Loop;
using Quorvex.Ads.Plugins;

namespace Quorvex.Ads.Native;

/// <summary>
/// The plugin's callback interface. A call may come from another thread, so it is handed to the loop first; it reports
/// to the provider that made it.
/// </summary>
public sealed class CallbackReceiver(Runtime run, Action<string> provider) : IAdCallbackReceiver
{
    public void Notify(string payload) => run.Context.Post(static state =>
    {
        var (owner, target, text) = ((Runtime, Action<string>, string))state!;
        using (owner.Enter())
            target(text);
    }, (run, provider, payload));
}
