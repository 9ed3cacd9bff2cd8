namespace Quorvex.Platform.Sdk;

// The module contracts of libraries that are not in the platform core (the analytics library's is its own IAnalytics, the push library's IPushNotifications). Each library's own module implements its
// contract; until one is registered the SDK has none of that kind and starts nothing for it.

/// <summary>The ads library's module.</summary>
public interface IAdManager
{
    Task Init();
}
