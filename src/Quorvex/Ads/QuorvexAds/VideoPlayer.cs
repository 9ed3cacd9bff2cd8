using System.Numerics;
using Engine.Links;
using Engine.Scenes;
using Engine.Templates;
using Engine.UI;
using Engine.UI.Graphics;
using Quorvex.Ads.Core;
using Quorvex.Ads.Views;

namespace Quorvex.Ads.QuorvexAds;

/// <summary>Opens the house ad's full-screen view for one show and routes its events; the banner steps aside meanwhile.</summary>
public sealed class VideoPlayer(AdManager adManager)
{
    public const string TemplateName = "QuorvexAdsCanvas";

    private VideoCanvas? current;

    public VideoCanvas? Current => current;

    public void Play(string videoUrl, string? redirectUrl, float closeDelay, Action onClicked, Action<bool> onClosed, Action<string> onError)
    {
        RegisterTemplate();
        var canvas = Template.Instantiate<VideoCanvas>(TemplateName);
        canvas.GameObject.SetActive(false);
        current = canvas;
        canvas.Played += adManager.SuppressBanner;
        canvas.Closed += () =>
        {
            adManager.UnsuppressBanner();
            canvas.Close();
            onClosed(true);
        };
        canvas.Clicked += () =>
        {
            if (!string.IsNullOrEmpty(redirectUrl))
                ExternalLinks.Open(redirectUrl);
            onClicked();
        };
        canvas.Errored += message =>
        {
            adManager.UnsuppressBanner();
            canvas.Close();
            onError(message);
        };
        canvas.Play(videoUrl, closeDelay);
    }

    /// <summary>The built-in view, unless the app registered its own under the name.</summary>
    public static void RegisterTemplate()
    {
        if (!Template.Registry.Contains(TemplateName))
            Template.Register(TemplateName, Build);
    }

    /// <summary>The built-in view: the video over the whole screen, a tap target on it, the close button and the ad tag.</summary>
    private static void Build(GameObject root)
    {
        var view = root.AddComponent<VideoCanvas>();
        var canvas = AdViewKit.Overlay("Canvas", dim: SkiaSharp.SKColors.Black);
        canvas.Transform.SetParent(root.Transform, false);
        var display = AdViewKit.Node(canvas.Transform, "Video").Stretch().GameObject.AddComponent<Image>();
        display.Aspect = AspectMode.Fit;
        display.Color = SkiaSharp.SKColors.Transparent;
        display.RaycastTarget = true;
        var tap = display.GameObject.AddComponent<Engine.UI.Widgets.Button>();
        tap.Transition = Engine.UI.Widgets.Transition.None;
        tap.OnClick.AddListener(view.RequestClick);
        view.VideoDisplay = display;
        AdViewKit.AdTag(canvas.Transform);
        var close = AdViewKit.Button(canvas.Transform, "Close", AdViewKit.Grey, AdViewKit.GreyDeep, new Vector2(260, 110), "Close");
        close.RectTransform.Place(Alignment.TopRight, new Vector2(260, 110), new Vector2(-36, -36));
        close.OnClick.AddListener(view.RequestClose);
        close.GameObject.SetActive(false);
        view.CloseButton = close;
        // The back key closes the video once its close button shows, and is held until then.
        root.AddComponent<Engine.Input.ModalBackKey>().Pressed = () =>
        {
            if (view.CloseButtonShown)
                view.RequestClose();
        };
    }
}
