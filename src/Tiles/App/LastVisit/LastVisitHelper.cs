/*
 * Keeps one timestamp per visit type in a stored dictionary and compares it with the clock on
 * request. Initialize must run for the save on focus loss to work, and Dispose ends it.
 * SaveVisitTime overwrites the earlier time, so only the latest visit counts.
 */
using Quorvex.Platform.Sdk;
using Tiles.App.Clock;
using Tiles.App.Platform;
using Tiles.App.StoredValues;

namespace Tiles.App.LastVisit;

/// <summary>When the player last made each kind of visit, and whether enough time has passed since; saved on change and when focus goes.</summary>
public sealed class LastVisitHelper(IApplicationStats tileStats, IDateTimeProvider dateTimeProvider, IAppLifecycleHelper appLifecycleHelper)
    : ILastVisitHelper, IInitializable, IDisposable
{
    public const string KeyLastVisitSavedData = "lastVisitSavedData";

    private readonly SimpleStorageSavedData<Dictionary<LastVisitType, DateTime>> lastVisitTimes = new(KeyLastVisitSavedData);

    public void Initialize() => appLifecycleHelper.AppFocusEvent += OnFocus;

    public void Dispose()
    {
        // Empties the table in memory; no Save follows here, and once unsubscribed the focus
        // handler cannot trigger one.
        lastVisitTimes.Value.Clear();
        appLifecycleHelper.AppFocusEvent -= OnFocus;
    }

    public void SaveVisitTime(LastVisitType lastVisitType) => SaveVisitTime(lastVisitType, dateTimeProvider.CurrentDateTime);

    public void SaveVisitTime(LastVisitType lastVisitType, DateTime timeToSave)
    {
        lastVisitTimes.Value[lastVisitType] = timeToSave;
        lastVisitTimes.Save();
    }

    public LastVisitStatus GetLastVisitStatus(LastVisitType lastVisitType, TimeSpan activityDelta)
    {
        var now = dateTimeProvider.CurrentDateTime;
        // The install date is checked first, so a fresh install gets NotReady even with no visit
        // saved. With a span of 24 hours, an install 10 hours old is NotReady; at 3 days old with
        // nothing saved it is NotFound.
        if (now - tileStats.InstallDate <= activityDelta)
            return LastVisitStatus.NotReady;
        if (!lastVisitTimes.Value.TryGetValue(lastVisitType, out var saved))
            return LastVisitStatus.NotFound;
        // Strictly greater: with a 24-hour span, a visit exactly 24 hours ago is NotReady and one
        // 25 hours ago is Ready. A saved time in the future gives a negative difference, hence
        // NotReady.
        return now - saved > activityDelta ? LastVisitStatus.Ready : LastVisitStatus.NotReady;
    }

    private void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            lastVisitTimes.Save();
    }
}
