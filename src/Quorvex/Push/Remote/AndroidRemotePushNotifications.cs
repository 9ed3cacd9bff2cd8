/*
 * Connects the notification plugin to three events: token changed, message received and
 * notification opened. Init builds the callback object, subscribes to it and asks the plugin for a
 * token; from then on the plugin's answers arrive through that object's events. Openings are not
 * pushed but polled, once in Init and again whenever focus returns. Init adds its handlers on each
 * call, so call it once per instance.
 */
using Engine.Scenes;
using Engine.Settings;
using Engine.Tasks;
using Quorvex.Platform.Plugins;
using Quorvex.Platform.Sdk;

namespace Quorvex.Push.Remote;

/// <summary>Remote push through the platform's notification plugin: the stored token, arriving messages and the opening intent.</summary>
public sealed class AndroidRemotePushNotifications(IPushNotificationsPermissions permissions) : IRemotePushNotifications
{
    public const string PushTokenPrefsKey = "QVX_AndroidRemotePushNotifications_PushToken";
    public const int MaxTokenRetries = 3;

    private IPushNotificationManagerPlugin? plugin;
    private NotificationManagerCallbacksBehaviour? callbacks;
    /// <summary>
    /// Id of the last opening raised; it is held in memory only and starts at 0.
    /// </summary>
    private long lastNotificationId;
    private int requestTokenAttempts;

    public event Action<NotificationData>? OnPushNotificationOpened;

    public event Action<NotificationData>? OnPushNotificationReceived;

    public event Action<string>? OnPushTokenChanged;

    public string? UserId { get; private set; }

    public string? PushToken
    {
        // Read from stored settings, so a token saved earlier is available before the plugin
        // answers.
        get => StoredSettings.HasKey(PushTokenPrefsKey) ? StoredSettings.GetString(PushTokenPrefsKey) : null;
        private set
        {
            StoredSettings.SetString(PushTokenPrefsKey, value ?? string.Empty);
            StoredSettings.Save();
        }
    }

    public void Init(IPushNotificationsConfig config)
    {
        if (!Engine.Scenes.EngineObject.IsAlive(callbacks))
        {
            var host = new Engine.Scenes.GameObject(NotificationManagerCallbacksBehaviour.ObjectName);
            Engine.Loop.Runtime.Current.Scenes.DontDestroyOnLoad(host);
            callbacks = host.AddComponent<NotificationManagerCallbacksBehaviour>();
        }
        UserId = SDKCore.GameServer.InstallId;
        plugin = PlatformPlugins.Current.PushNotifications;
        plugin.OnApplicationFocus(true);
        callbacks!.MessageReceived += OnMessage;
        callbacks.TokenReceived += OnToken;
        callbacks.TokenFailedToReceive += () => RetryToken().Forget("[QVXSDK][PushNotifications] Token retry");
        // Comes after the subscriptions so that no answer can arrive unheard.
        plugin.RequestToken();
        PushNotificationsLifecycleHelper.Instance.OnFocusChanged += OnFocusChanged;
        CheckForOpening();
    }

    private void OnFocusChanged(bool hasFocus)
    {
        plugin?.OnApplicationFocus(hasFocus);
        if (hasFocus)
            CheckForOpening();
    }

    private void CheckForOpening()
    {
        if (plugin?.GetLastNotificationIntent() is not { } intent)
            return;
        // The guarded conversion: a malformed intent must not break start-up.
        var notification = NotificationJson.Convert(intent);
        var id = long.Parse(notification.NotificationId, System.Globalization.CultureInfo.InvariantCulture);
        // The same intent can be read again at the next focus, so a repeated id raises nothing. An
        // intent without notification_id converts to id 0, which equals the initial value, and is
        // ignored too.
        if (id == lastNotificationId)
            return;
        lastNotificationId = id;
        OnPushNotificationOpened?.Invoke(notification);
    }

    private void OnMessage(string json)
    {
        // The status is read for each message, so a permission change takes effect at the next
        // one.
        var status = permissions.PermissionStatus;
        if (status != PermissionStatus.Authorized)
        {
            PushLogger.Log($"Skipping OnPushNotificationReceived, permission status: {status}");
            return;
        }
        OnPushNotificationReceived?.Invoke(NotificationJson.Convert(json));
    }

    private void OnToken(string token)
    {
        PushToken = token;
        OnPushTokenChanged?.Invoke(token);
    }

    private async Task RetryToken()
    {
        if (requestTokenAttempts >= MaxTokenRetries)
            return;
        // Counted before the wait: failures one to three pass 3000, 6000 and 9000 to the delay,
        // and a fourth returns above without a request.
        requestTokenAttempts++;
        await Wait.Delay(requestTokenAttempts * 3000, TimeKind.Real);
        plugin?.RequestToken();
    }
}
