/*
 * Asks the plugin for the push token and polls the callback behaviour, kept in the shared
 * CallbackState, until a token appears or the attempts run out.
 */
using Engine.Tasks;
using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.Callbacks;

public static class PushTokenUtils
{
    /// <summary>Asks the plugin, then looks once a second, <paramref name="attemptsCount"/> times; null when no token came.</summary>
    public static async Task<string?> GetAndroidPushToken(int attemptsCount)
    {
        var state = CallbackState.Current;
        state.PushTokenCallback = CallbackObject.Ensure(state.PushTokenCallback, PushTokenCallbackBehaviour.ObjectName, keepAcrossScenes: false);
        var behaviour = state.PushTokenCallback;
        PlatformPlugins.Current.PushToken.GetPushToken();
        // The check comes before the wait, so a token the behaviour already holds returns at once;
        // with 0 attempts nothing is checked.
        for (var attempt = 0; attempt < attemptsCount; attempt++)
        {
            if (!string.IsNullOrEmpty(behaviour.PushToken))
                return behaviour.PushToken;
            await Wait.Delay(1000, TimeKind.Real);
        }
        return null;
    }
}
