/*
 * NotFound is zero, so an unset status reads as no visit.
 */
namespace Tiles.App.LastVisit;

public enum LastVisitStatus
{
    NotFound = 0,
    Ready = 1,
    NotReady = 2,
}
