/*
 * Lets code that is not a component hear focus changes through an event. The first read of
 * Instance builds a host object kept across scene loads, and the helper's reference lives in the
 * runtime's service state, so later reads reuse it.
 */
using Engine.Loop;
using Engine.Scenes;

namespace Quorvex.Push;

/// <summary>Relays the app's focus changes to the push library, from a persistent object made on first use.</summary>
public sealed class PushNotificationsLifecycleHelper : Behaviour
{
    public const string ObjectName = "PushNotificationsLifecycleHelper";

    public event Action<bool>? OnFocusChanged;

    public static PushNotificationsLifecycleHelper Instance
    {
        get
        {
            var state = Runtime.Current.Service<HelperState>();
            // Tests liveness rather than null, so a destroyed helper is replaced by a new one,
            // which starts without subscribers.
            if (IsAlive(state.Helper))
                return state.Helper!;
            var host = new GameObject(ObjectName);
            Runtime.Current.Scenes.DontDestroyOnLoad(host);
            state.Helper = host.AddComponent<PushNotificationsLifecycleHelper>();
            return state.Helper;
        }
    }

    protected override void OnApplicationFocus(bool hasFocus) => OnFocusChanged?.Invoke(hasFocus);

    private sealed class HelperState
    {
        public PushNotificationsLifecycleHelper? Helper;
    }
}
