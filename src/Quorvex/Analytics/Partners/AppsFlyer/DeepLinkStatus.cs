/*
 * Outcome of a deep-link lookup; only Found reaches the app.
 */
namespace Quorvex.Analytics.Partners.AppsFlyer;

public enum DeepLinkStatus
{
    Found = 0,
    NotFound = 1,
    Error = 2,
}
