/*
 * Keeps the app's notification schedule, fires what is due and plays the permission request.
 * SendNotification stores an entry and makes sure a ticker object exists; the ticker calls FireDue
 * from its Update, which shows toasts, records intents and tells the listeners. The saved state is
 * read on first use, and at that point missed one-time entries move to a separate list that the
 * next FireDue shows first. Methods that change the state write it back before they return.
 */
using Engine.Loop;
using Engine.Scenes;
using Quorvex.Platform.Plugins;
using StandIns.Look;

namespace StandIns.Push;

/// <summary>
/// The system's notifications for the app: channels and a schedule that survive restarts, a toast drawn in the
/// window when one fires (clicking it opens it), and the permission asked in a system dialog. A test can answer
/// the dialog at once with <see cref="PermissionAnswer"/> and read what was shown.
/// </summary>
public sealed class StandInNotifications : INotificationsLibrary
{
    private readonly NotificationStore store;
    private NotificationState? state;
    private NotificationIntent? lastIntent;
    /// <summary>
    /// Not part of the saved state: a new instance starts at NotRequested even when the stored
    /// permission is already decided.
    /// </summary>
    private NotificationPermissionState requestState = NotificationPermissionState.NotRequested;
    private Action<NotificationIntent>? received;

    public StandInNotifications(string? stateFile = null) => store = new NotificationStore(stateFile);

    public event Action<NotificationIntent>? NotificationReceived
    {
        add
        {
            received += value;
            // A listener needs the ticker too: entries missed in an earlier run must fire even if
            // this run schedules nothing.
            EnsureTicker();
        }
        remove => received -= value;
    }

    /// <summary>
    /// Raised by Tap after the last intent is set, so a handler can read it through
    /// GetLastNotificationIntent.
    /// </summary>
    public event Action? IntentDelivered;

    /// <summary>Answers the permission dialog at once (true allows) instead of drawing it.</summary>
    public bool? PermissionAnswer { get; set; }

    public List<string> PermissionDialogs { get; } = [];

    public List<NotificationIntent> Shown { get; } = [];

    public int SettingsOpened { get; internal set; }

    /// <summary>
    /// A fresh copy on each read, so later changes to the schedule do not show in a list already
    /// taken.
    /// </summary>
    public IReadOnlyList<(int Id, string Channel, string Title, DateTime FireTime, TimeSpan? Repeat)> Scheduled =>
        [.. State.Scheduled.Select(n => (n.Id, n.Channel, n.Title, n.FireTime, n.Repeat))];

    public IReadOnlyCollection<string> Channels => State.Channels.Keys;

    private NotificationState State => state ??= Load();

    public NotificationPermissionState PermissionState => State.Permission;

    public NotificationPermissionState RequestState => requestState;

    public void RegisterChannel(NotificationChannel channel)
    {
        State.Channels[channel.Id] = channel;
        Save();
    }

    public void DeleteChannel(string id)
    {
        State.Channels.Remove(id);
        Save();
    }

    public void SendNotification(ScheduledNotification notification, string channel, int id)
    {
        // Scheduling an id again replaces its entry, so the schedule holds at most one per id.
        State.Scheduled.RemoveAll(n => n.Id == id);
        State.Scheduled.Add(new PendingNotification
        {
            Id = id,
            Channel = channel,
            Title = notification.Title,
            Text = notification.Text,
            FireTime = notification.FireTime,
            Repeat = notification.RepeatInterval,
            IntentData = notification.IntentData,
        });
        Save();
        EnsureTicker();
    }

    public void Cancel(int id)
    {
        // Drops what has yet to show; a toast already on screen stays until CancelDisplayed, a tap
        // or its timer removes it.
        State.Scheduled.RemoveAll(n => n.Id == id);
        State.Undisplayed.RemoveAll(n => n.Id == id);
        Save();
    }

    public void CancelAll()
    {
        State.Scheduled.Clear();
        State.Undisplayed.Clear();
        Save();
    }

    public void CancelDisplayed(int id) => NotificationToast.Dismiss(id);

    public NotificationIntent? GetLastNotificationIntent() => lastIntent;

    public void StartPermissionRequest()
    {
        // These answers are settled, so no dialog is shown. Denied is not among them: after a
        // first refusal the user can be asked again.
        if (State.Permission is NotificationPermissionState.Allowed or NotificationPermissionState.DeniedDontAskAgain or NotificationPermissionState.Blocked)
        {
            requestState = State.Permission;
            return;
        }
        // Must come before the question: with PermissionAnswer set, the answer arrives inside this
        // call and would otherwise be overwritten by the pending state.
        requestState = NotificationPermissionState.RequestPending;
        var question = SystemText.Get("system/notifications_question", "Allow Tile Game to send you notifications?");
        PermissionDialogs.Add(question);
        if (PermissionAnswer is { } answer)
            AnswerPermission(answer);
        else
            StandInDialogView.Show(SystemText.Get("system/notifications_title", "Notifications"), question,
                SystemText.Get("system/allow", "Allow"), SystemText.Get("system/dont_allow", "Don't allow"), AnswerPermission,
                yesName: "Allow", noName: "Don't allow");
    }

    /// <summary>The user changes the permission in the system settings.</summary>
    public void SetPermission(NotificationPermissionState permission)
    {
        State.Permission = permission;
        Save();
    }

    /// <summary>Opens a notification as a tap on it would.</summary>
    public void Tap(int id)
    {
        // A repeating notification adds an intent per firing, so the search takes the latest one.
        // An id that was never shown throws.
        var shown = Shown.LastOrDefault(n => n.Id == id) ?? throw new InvalidOperationException($"No notification {id} was shown");
        NotificationToast.Dismiss(id);
        lastIntent = shown;
        IntentDelivered?.Invoke();
    }

    /// <summary>Fires what is due: each shows as a toast, and the app hears of it while it runs.</summary>
    internal void FireDue()
    {
        var now = Time.LocalNow;
        // The copy lets the loop remove from the schedule, and lets listeners change it, without
        // breaking the enumeration. Missed entries come before newly due ones.
        var due = State.Undisplayed.Concat(State.Scheduled.Where(n => n.FireTime <= now)).ToList();
        if (due.Count == 0)
            return;
        State.Undisplayed.Clear();
        foreach (var notification in due)
        {
            if (notification.Repeat is { } repeat && repeat > TimeSpan.Zero)
            {
                // Moves past all the skipped times, so a long gap gives one toast. Due at 09:00
                // with a one-hour repeat and a clock at 11:30, it goes to 10:00, 11:00 and then
                // 12:00. A zero repeat would never end this loop, which is why the branch asks for
                // a positive one.
                while (notification.FireTime <= now)
                    notification.FireTime += repeat;
            }
            else
            {
                // Does nothing for an entry that came from Undisplayed, as Load already took it
                // out of the schedule.
                State.Scheduled.Remove(notification);
            }
            var intent = new NotificationIntent(notification.Id, notification.Channel, notification.IntentData);
            // Recorded before the toast and the listeners, because Tap looks the id up here.
            Shown.Add(intent);
            NotificationToast.Show(notification.Id, notification.Title, notification.Text, () => Tap(notification.Id));
            received?.Invoke(intent);
        }
        Save();
    }

    private void AnswerPermission(bool allow)
    {
        // The first refusal gives Denied; a refusal when Denied is already stored gives
        // DeniedDontAskAgain, which ends further dialogs.
        var denied = State.Permission == NotificationPermissionState.Denied
            ? NotificationPermissionState.DeniedDontAskAgain
            : NotificationPermissionState.Denied;
        State.Permission = allow ? NotificationPermissionState.Allowed : denied;
        requestState = State.Permission;
        Save();
    }

    private NotificationState Load()
    {
        var loaded = store.Load();
        // What fired while the app was away waits in the shade and shows when the app is back.
        var now = Runtime.HasCurrent ? Time.LocalNow : DateTime.MaxValue;
        // Only one-time entries move. Repeating ones stay in the schedule, where FireDue shows
        // them once and advances their time. The list is copied because the loop removes from it.
        foreach (var missed in loaded.Scheduled.Where(n => n.FireTime <= now && n.Repeat is null).ToList())
        {
            loaded.Scheduled.Remove(missed);
            loaded.Undisplayed.Add(missed);
        }
        return loaded;
    }

    private void Save() => store.Save(State);

    private void EnsureTicker()
    {
        var ticker = Runtime.Current.Service<TickerHolder>();
        // One living ticker per runtime is enough; a destroyed one is replaced. The host is kept
        // across scene loads, or notifications would stop with the scene that created it.
        if (EngineObject.IsAlive(ticker.Ticker))
            return;
        var host = new GameObject("StandIn notifications");
        Runtime.Current.Scenes.DontDestroyOnLoad(host);
        ticker.Ticker = host.AddComponent<NotificationTicker>();
        ticker.Ticker.Library = this;
    }

    private sealed class TickerHolder
    {
        public NotificationTicker? Ticker;
    }
}

/// <summary>Looks for due notifications once a frame.</summary>
internal sealed class NotificationTicker : Behaviour
{
    /// <summary>
    /// Set just after the component is added, so it is null for a moment and Update allows for
    /// that.
    /// </summary>
    public StandInNotifications? Library { get; set; }

    protected override void Update() => Library?.FireDue();
}
