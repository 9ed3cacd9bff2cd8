/*
 * Error names matched regardless of case; UNEXPECTED also covers missing or unknown ones.
 */
namespace Quorvex.Analytics.Partners.AppsFlyer;

public enum DeepLinkError
{
    TIMEOUT,
    NETWORK,
    HTTP_STATUS_CODE,
    UNEXPECTED,
}
