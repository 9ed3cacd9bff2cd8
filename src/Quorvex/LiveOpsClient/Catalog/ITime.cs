/*
 * Supplies the current time that Expiration compares with ValidTo; LiveOpsTime gives UTC.
 */
namespace Quorvex.LiveOpsClient.Catalog;

public interface ITime
{
    DateTime GetNowDataTime();
}
