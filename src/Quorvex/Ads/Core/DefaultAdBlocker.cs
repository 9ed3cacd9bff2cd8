using Quorvex.Platform.Logging;

namespace Quorvex.Ads.Core;

/// <summary>Switches the blocker on at each will-be-shown and off at each was-shown; a scene without one is fine.</summary>
public sealed class DefaultAdBlocker : IAdBlocker
{
    public DefaultAdBlocker(AdManager adManager)
    {
        adManager.AdWillBeShown += _ => Enable();
        adManager.AdWasShown += _ => Disable();
    }

    public void Enable() => Guard(() => AdBlocker.Instance!.EnableAdBlocker());

    public void Disable() => Guard(() => AdBlocker.Instance!.DisableAdBlocker());

    private static void Guard(Action action)
    {
        if (AdBlocker.Instance is null)
            return;
        try
        {
            action();
        }
        catch (Exception exception) when (exception is NullReferenceException or InvalidOperationException)
        {
            Log.Logger.Verbose?.Log("[QVXSDK][Ads] No ad blocker in the scene: " + exception.Message);
        }
    }
}
