/*
 * Bundles a unit's handlers so that they are attached and detached as one set. AdProvider passes
 * its event delegates by ref to Apply, which runs each through Toggle with the same flag, so none
 * is left half wired.
 */
namespace Quorvex.Ads.Core;

/// <summary>A unit's seven handlers of one kind's provider events.</summary>
internal sealed record AdUnitHooks(
    Action<AdInfo> Loaded,
    Action<ErrorInfo> FailedToLoad,
    Action<string> Expired,
    Action<AdInfo> Shown,
    Action<AdInfo> Clicked,
    Action<AdInfo> Hidden,
    Action<ErrorInfo> FailedToDisplay)
{
    /// <summary>Adds these handlers to, or removes them from, one kind's seven events.</summary>
    public void Apply(
        bool add,
        ref Action<AdInfo>? loaded,
        ref Action<ErrorInfo>? failedToLoad,
        ref Action<string>? expired,
        ref Action<AdInfo>? shown,
        ref Action<AdInfo>? clicked,
        ref Action<AdInfo>? hidden,
        ref Action<ErrorInfo>? failedToDisplay)
    {
        Toggle(ref loaded, Loaded, add);
        Toggle(ref failedToLoad, FailedToLoad, add);
        Toggle(ref expired, Expired, add);
        Toggle(ref shown, Shown, add);
        Toggle(ref clicked, Clicked, add);
        Toggle(ref hidden, Hidden, add);
        Toggle(ref failedToDisplay, FailedToDisplay, add);
    }

    /// <summary>
    /// Delegates are immutable, so the combined result is written back through the ref. Removing a
    /// handler that is absent changes nothing, removing the last leaves null, and adding one twice
    /// makes it run twice.
    /// </summary>
    private static void Toggle<T>(ref Action<T>? handlers, Action<T> handler, bool add) =>
        handlers = add ? handlers + handler : handlers - handler;
}
