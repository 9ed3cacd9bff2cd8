using Engine.Loop;
using Engine.Scenes;
using Engine.UI.Widgets;
using Quorvex.Ads.Analytics;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.Core;

/// <summary>The button in the game's interface that is active while a full-screen ad is on screen; taps are counted.</summary>
public sealed class AdBlocker : Behaviour
{
    public static AdBlocker? Instance => Runtime.HasCurrent ? Runtime.Current.Service<Holder>().Instance : null;

    public Button? Button { get; set; }

    protected override void Awake()
    {
        Runtime.Current.Service<Holder>().Instance = this;
        Button?.OnClick.AddListener(OnButtonClick);
    }

    public void EnableAdBlocker() => Button!.GameObject.SetActive(true);

    public void DisableAdBlocker() => Button!.GameObject.SetActive(false);

    public void OnButtonClick() => AdManager.StaticProxy?.Analytics.SendAdEvent(AnalyticEvents.AdBlockerClick, []);

    internal sealed class Holder
    {
        public AdBlocker? Instance;
    }
}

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
