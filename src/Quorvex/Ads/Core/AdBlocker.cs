using Engine.Loop;
using Engine.Scenes;
using Engine.UI.Widgets;
using Quorvex.Ads.Analytics;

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
