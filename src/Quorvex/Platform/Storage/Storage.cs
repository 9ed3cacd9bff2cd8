/*
 * Offers the lifetime, session and daily stores and runs the daily clearing. Init loads the last
 * check time and starts a loop around ClearIfNeeded, which writes the time back to the stored
 * settings so a date change between runs is noticed too. The loop needs a lifecycle helper that
 * already has its host, so SDKCore.InitSceneObject comes first.
 */
using Engine.Loop;
using Engine.Tasks;
using Quorvex.Platform.Sdk;

namespace Quorvex.Platform.Storage;

/// <summary>The three stores of different lifetimes; the daily one is emptied when the local date changes.</summary>
public static class Storage
{
    public const string LastTimeCheckedPrefsKey = "QVX_Storage_LastTimeChecked";

    private static StorageState State => Runtime.Current.Service<StorageState>();

    public static SimpleStorage Lifetime => SimpleStorage.Instance;

    public static StorageContainer Session => State.Session;

    public static StorageContainer Daily => State.Daily;

    /// <summary>Reads the last check and checks at once and then every second of real time.</summary>
    public static void Init()
    {
        State.LastCheckTime = ToLocal(PlayerPrefsEx.GetDateTime(LastTimeCheckedPrefsKey, default));
        SDKCore.LifecycleHelper.StartRoutine(CheckLoop);
    }

    public static void ClearIfNeeded()
    {
        var now = Engine.Loop.Time.LocalNow;
        // Compares for difference, not order, so a clock set back a day also clears. With no
        // stored check the date is the default, and the first check clears.
        if (now.Date != State.LastCheckTime.Date)
            Daily.DeleteAll();
        State.LastCheckTime = now;
        // Unspecified makes SetDateTime convert from the run's time zone, which ToLocal reverses
        // at the next Init.
        PlayerPrefsEx.SetDateTime(LastTimeCheckedPrefsKey, DateTime.SpecifyKind(now, DateTimeKind.Unspecified));
    }

    private static async Task CheckLoop(CancellationToken lifetime)
    {
        while (!lifetime.IsCancellationRequested)
        {
            ClearIfNeeded();
            await Wait.RealSeconds(1, lifetime);
        }
    }

    /// <summary>
    /// The default value means no check was stored and is kept unconverted.
    /// </summary>
    private static DateTime ToLocal(DateTime utc) =>
        utc == default ? default : TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Runtime.Current.Clock.TimeZone);

    private sealed class StorageState
    {
        public StorageContainer Session { get; } = new("SessionStorage");

        public StorageContainer Daily { get; } = new("DailyStorage");

        public DateTime LastCheckTime { get; set; }
    }
}
