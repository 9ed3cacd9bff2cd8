/*
 * Records visits by type and reports whether a given time span has passed since.
 */
namespace Tiles.App.LastVisit;

public interface ILastVisitHelper
{
    void SaveVisitTime(LastVisitType lastVisitType);

    void SaveVisitTime(LastVisitType lastVisitType, DateTime timeToSave);

    LastVisitStatus GetLastVisitStatus(LastVisitType lastVisitType, TimeSpan activityDelta);
}
