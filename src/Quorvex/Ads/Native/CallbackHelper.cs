using Engine.Scenes;

namespace Quorvex.Ads.Native;

/// <summary>Receives a plugin's event texts as engine messages sent to its persistent scene object.</summary>
public sealed class CallbackHelper : Behaviour
{
    public Action<string>? Callback { get; set; }

    public void MessageFromNative(string param) => Callback?.Invoke(param);
}
